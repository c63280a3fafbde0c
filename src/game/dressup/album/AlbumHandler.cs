using DressUp;

/// <summary>The album: a page for each saved doll, built a step a frame.</summary>
public sealed class AlbumHandler : Component
{
    public SaveDoll saveDoll = null!;

    /// <summary>An album doll, which carries a <see cref="Character"/>.</summary>
    public Template character = null!;

    public Template page = null!;

    /// <summary>Shown while there are no dolls.</summary>
    public Node infoText = null!;

    public Node content = null!;

    public const float DollScale = 55;

    public static readonly Vector2 DollPosition = new(0, -85);

    public static AlbumHandler? Instance { get => field.Alive(); private set; }

    public void CheckList() => infoText.Active = saveDoll.doll.Count == 0;

    public void UpdateIndicesAfterDelete(int deletedIndex)
    {
        foreach (var doll in Scenes.FindAll<Character>(includeInactive: true).Where(doll => doll.dollIndex > deletedIndex))
        {
            doll.dollIndex--;
        }
    }

    // Closing the album stops a build half way, so it starts afresh every time it opens.
    protected override void OnEnable() => Run(BuildPages());

    protected override void OnDisable() => content.DestroyChildren();

    private Steps BuildPages()
    {
        Instance = this;
        CheckList();
        Log.Info($"saveDoll.doll.Count: {saveDoll.doll.Count}");
        foreach (var saved in saveDoll.doll.ToList())
        {
            var sheet = page.Instantiate(content).Scaled(1);
            yield return Wait.NextFrame;

            var doll = character.Instantiate(sheet).Scaled(DollScale);
            doll.AnchoredPosition = DollPosition;
            DollSelectionManager.instance?.dolls.Add(doll);
            yield return Wait.NextFrame;

            // An earlier doll may have been deleted in the meantime.
            var index = saveDoll.doll.IndexOf(saved);
            sheet.Show();
            doll.Show().Require<Character>().LoadCharacter(index);
            doll.Name = $"{index}";
            yield return Wait.NextFrame;
        }
    }
}
