/*
 * Replaces the current picture with another. LoadCharacter removes the old one, looks for a
 * template in the build or a downloaded pack, with a fixed level as fallback, then has Begin
 * instantiate it and HandOverPen connect the pen. LoadSpecialCharacter does the same for a gallery
 * id, with a direct load. The fields character and characterRequest carry the search result: a
 * pack fills the first at once, a resource load the second.
 */
namespace Quillory.Hueloom;

// Finding a picture's template and starting it.
public sealed partial class LevelManager
{
    private const string FallbackLevel = "Categories/0/0";

    private Template? character;
    private Task<Template?>? characterRequest;

    /// <summary>Starts the level at a position in the order; in the gallery scene, the picture that was chosen there.</summary>
    public Steps LoadCharacter(int characterID)
    {
        Saved.Position = characterID;
        Report(characterID, "_Start");
        yield return Wait.For(RemoveCharacter());
        Log.Info($"NextLoadedCharacter: {characterID}");
        (character, characterRequest) = (null, null);
        if (ColoringScenes.InGallery)
        {
            Request($"{PictureLibrary.ExtrasFolder}{PictureLibrary.FirstGalleryId + Saved.OpenGalleryPicture.Index}");
        }
        else
        {
            FindLevel(Utils.GetLevelIDByIndex(characterID));
        }

        // Without a request, the pack has already filled character, which must then be kept.
        if (characterRequest is { } request)
        {
            // Waiting for completion first keeps Result from blocking the main thread.
            yield return Wait.Until(() => request.IsCompleted);
            character = request.Result;
        }

        if (character is null)
        {
            Log.Info("Failed to load character (both PAD and Resources failed).");
            yield break;
        }

        yield return Wait.For(Begin(character));
        SetCharacterImg(characterID);
        // Follows Begin, which sets currentCharacter; a picture with nothing to trace has no
        // outlines and skips both assignments.
        currentCharacter!.outlines?.OutlineFollower = PenController.Node.Require<SplineFollower>();
        currentCharacter.outlines?.AudioObj = PenController.LineSfx;
        HandOverPen();
    }

    public Steps LoadSpecialCharacter(int characterID)
    {
        yield return Wait.For(RemoveCharacter());
        Log.Info($"NextLoadedCharacter: {characterID}");
        var path = ColoringScenes.InGallery ? $"{PictureLibrary.ExtrasFolder}{characterID}" : "";
        character = PictureLibrary.Load(path);
        if (character is null)
        {
            Log.Info($"Failed to load character at path: {path}");
            yield break;
        }

        yield return Wait.For(Begin(character));
        HandOverPen();
        SpecialLevelPanel?.Show();
    }

    public void LoadNextCharacter()
    {
        UIManager.Instance?.Node.Destroy();
        Log.Info($"Current Level: {Saved.ShownLevel}");
        // Advances before the fields are copied, so that they hold the new level.
        Saved.AdvanceLevel();
        (levelIndex, characterIndex) = (Saved.ShownLevel, Saved.Position);
        ColoringScenes.Open(Scenes.Active.Name);
    }

    private void FindLevel(int id)
    {
        // The pack ahead is requested even when this level itself is in the build.
        SimplePAD.I.Download(PictureCatalogue.Current.PackAhead(id));
        var chunk = PictureCatalogue.Current.ChunkOf(id);
        if (chunk is { IsInBuild: true })
        {
            Request($"{PictureLibrary.LevelFolder}{id}");
            return;
        }

        var pack = chunk?.pack ?? "";
        Log.Info($"Tamsor : {pack}");
        SimplePAD.I.Download(pack);
        // The download is not waited for: a pack that is not ready at this moment means the
        // fallback level.
        if (!SimplePAD.I.IsReady(pack))
        {
            Log.Info("Tamsor : !SimplePAD.I.IsReady(pack) -> fallback Resources 0");
            Request(FallbackLevel);
        }
        else if ((character = SimplePAD.I.LoadPrefab(pack, $"{id}")) is null)
        {
            Log.Info("Tamsor : character == null -> fallback Resources 0");
            Request(FallbackLevel);
        }
    }

    private void Request(string path) => characterRequest = Resources.LoadAsync(() => PictureLibrary.Load(path));

    private Steps RemoveCharacter()
    {
        if (currentCharacter != null)
        {
            currentCharacter.Node.Destroy();
            // Lets the frame of the removal end before the new picture is made.
            yield return Wait.EndOfFrame;
        }
    }

    private Steps Begin(Template template)
    {
        currentCharacter = template.Instantiate<Character>();
        // The paint areas must sit on the picture's first child.
        paintColors = currentCharacter.Node[0].Require<PaintColors>();
        yield return Wait.EndOfFrame;
        Log.Info($"CharacterName: {template.Name}");
        if (Saved.ShownLevel == 0)
        {
            Saved.ShownLevel = 1;
        }

        Log.Info($"CharacterID New: {Saved.ShownLevel}");
    }

    /// <summary>
    /// Must follow Begin, since it writes to the new picture's paintColors.
    /// </summary>
    private void HandOverPen()
    {
        (paintColors.pen, paintColors.AudioObj) = (PenController.Node, PenController.ColorSfx);
        PenController.Node.Show();
        PenController.Initialize();
    }
}
