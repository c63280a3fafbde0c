namespace Quillory.Engine;

/// <summary>
/// A figure: the layers of one drawing, hung on the bones of a rig and moved by the clip on its one track.
/// It is sorted as one thing, by the <see cref="SortingGroup"/> on its node.
/// </summary>
public sealed class Skeleton : Component
{
    // A new clip grows out of the pose that the last one left.
    private const float BlendTime = 0.12f;

    private readonly Dictionary<string, Sprite> layers = [];
    private SpriteRenderer[] pictures = [];
    private BonePose[] poses = [];
    private BonePose[] blendFrom = [];
    private Vector2[] restPositions = [];
    private float blend = 1;

    public required Rig Rig { get; init; }

    /// <summary>The whole drawing, in the colours it is to have.</summary>
    public required Sprite Drawing { get; init; }

    /// <summary>The sorting order that its group starts with.</summary>
    public int Order { get; init; }

    /// <summary>A clip to loop from the start.</summary>
    public string? StartClip { get; init; }

    /// <summary>The entry last set. A one-shot that has run out stays here and holds its last pose.</summary>
    public TrackEntry? Current { get; private set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Ends the current entry and starts a clip. For a name that the rig lacks, nothing changes and null is returned.</summary>
    public TrackEntry? SetAnimation(string name, bool loop)
    {
        if (Rig.FindClip(name) is not { } clip)
        {
            return null;
        }

        // An end notice may itself set an entry, which must be ended in its turn.
        while (Current is { HasEnded: false })
        {
            Current.End();
        }

        poses.CopyTo(blendFrom, 0);
        blend = Current is null ? 1 : 0;
        return Current = new TrackEntry(clip, loop);
    }

    protected internal override void OnCloned() => Current = null;

    protected override void OnCreate()
    {
        if (pictures.Length == 0)
        {
            Build();
        }

        if (Current is null && StartClip is not null)
        {
            SetAnimation(StartClip, loop: true);
        }

        Pose();
    }

    protected override void OnAnimate()
    {
        Current?.Advance(Time.Delta);
        blend = Math.Min(1, blend + (Time.Delta / BlendTime));
        Pose();
    }

    private void Build()
    {
        var bones = Rig.Bones;
        var joints = bones.ToDictionary(bone => bone.Name, bone => Node.Child(bone.Name, ToUnits(bone.Joint)));
        pictures = [.. bones.Select((bone, order) =>
            joints[bone.Name].Child("Picture", -ToUnits(bone.Joint)).Add(new SpriteRenderer { SortingOrder = order }))];
        var jointOf = bones.ToDictionary(bone => bone.Name, bone => ToUnits(bone.Joint));
        restPositions = [.. bones.Select(bone => jointOf[bone.Name] - (bone.Parent is null ? default : jointOf[bone.Parent]))];
        foreach (var bone in bones.Where(bone => bone.Parent is not null))
        {
            joints[bone.Name].SetParent(joints[bone.Parent!], keepWorld: false);
        }

        (poses, blendFrom) = (new BonePose[bones.Count], new BonePose[bones.Count]);
        blend = 1;
        Node.GetOrAdd<SortingGroup>().SortingOrder = Order;
    }

    private void Pose()
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var bone = Rig.Bones[i];
            var target = Current?.Clip.Sample(bone, Current.Time) ?? new BonePose(default, 0, Vector2.One, bone.Layer);
            var pose = poses[i] = BonePose.Blend(blendFrom[i], target, blend);
            var joint = pictures[i].Node.Parent!;
            joint.LocalPosition = restPositions[i] + ToUnits(pose.Offset);
            joint.LocalRotation = pose.Degrees;
            joint.Scale = pose.Scale;
            pictures[i].Sprite = pose.Layer is null ? null : Layer(pose.Layer);
            pictures[i].Color = Tint;
        }
    }

    private Sprite Layer(string id) => layers.TryGetValue(id, out var layer) ? layer : layers[id] = Drawing.Part(id);

    private Vector2 ToUnits(Vector2 drawn) => new Vector2(drawn.X, -drawn.Y) / Drawing.PixelsPerUnit;
}
