/*
 * Runs the pointer input of goods sort and decides when a level is won. On each frame that takes
 * input, OnUpdate turns a press, hold or release into calls on the item in hand, which
 * DetectObject finds under the pointer. That item stays in currentItem from press to release.
 * IsCompleted asks every rack in blocks whether it is done and then starts the completion.
 */
using Quillory.Sorting;

namespace GoodsSort;

/// <summary>Goods sort: hands the pointer to the toy under it, and ends the level when the shelves are bare.</summary>
public sealed class GameManager : SortingController
{
    public const int InHandSortingIndex = 1000;
    public const int frontSortingIndex = 980;

    public List<Block> blocks = [];
    public Item? currentItem;
    public AudioSource tapAudio = null!;
    public AudioSource dropAudio = null!;
    public AudioSource matchAudio = null!;

    public static GameManager instance { get => field.Alive()!; private set; } = null!;

    public void DetectObject()
    {
        // Candidates are colliders whose node has a renderer on its second child; the one drawn
        // foremost wins. Without any, the result is null and currentItem is left alone.
        var picture = Physics.AllAt(PointerInWorld)
            .Where(collider => collider.Node.Children.Count > 1)
            .Select(collider => collider.Node[1].Get<SpriteRenderer>())
            .OfType<SpriteRenderer>()
            .MaxBy(renderer => renderer.SortingOrder);
        if (picture != null)
        {
            Log.Info($"Clicked on 2nd child: {picture.Node.Name}");
            // A foremost picture without the item tag clears the hand, so a toy behind it cannot
            // be picked up.
            currentItem = picture.Node.Tag == Item.PictureTag ? picture.Node.Parent!.Get<Item>() : null;
        }
    }

    /// <summary>The win test.</summary>
    public void IsCompleted()
    {
        // An empty list passes this test too, so the racks must be listed before it is called.
        if (blocks.TrueForAll(rack => rack.IsDone))
        {
            BeginCompletion();
        }
    }

    public List<Block> GetBlocks() => blocks = OnChildren<Block>();

    public void Home() => AdsHelper.instance.MainSelectionOrHomeScreenCall();

    public override void Complition1()
    {
        base.Complition1();
        Log.Info("Tadaaaa Completed");
    }

    public override void ForgetLevel()
    {
        base.ForgetLevel();
        StopRoutines();
        blocks.Clear();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => blocks.AddRange(OnChildren<Block>());

    protected override void OnUpdate()
    {
        // An item in hand stays in currentItem meanwhile, and the check below deals with it once
        // input is taken again.
        if (!TakesInput)
        {
            return;
        }

        // The release of the last drag went to an ad or a panel.
        if (currentItem != null && (Input.Pressed || !(Input.Held || Input.Released)))
        {
            currentItem.PutBack();
            currentItem = null;
        }

        // These three checks are not exclusive: a press and release within one frame still gives
        // the item its MouseDown before its MouseUp.
        if (BoardPressed)
        {
            DetectObject();
            currentItem.Alive()?.MouseDown();
        }

        if (Input.Held)
        {
            currentItem.Alive()?.MouseDrag();
        }

        if (Input.Released)
        {
            currentItem.Alive()?.MouseUp();
            currentItem = null;
        }
    }
}
