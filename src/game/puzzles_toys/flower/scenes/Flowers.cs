/*
 * Builds a template for each FlowerKind, named by its index, which is how LeafSelection asks for
 * it. Build puts the plant together from the ground up: a swaying foot, the stem with its blossoms
 * and green leaves, and the head with its ring of leaves. It then adds the handler that counts the
 * plucked leaves, the tap hint and the giggle. The two kinds of leaf share AddLeaf and count
 * towards completion, while blossom petals do not.
 */
using FlowerGame;

namespace Quillory.Game.Toys;

/// <summary>The templates of the flowers. Each has its origin in its head, so that it opens out from there.</summary>
public static class Flowers
{
    private const int PetalsPerBlossom = 5;
    private const int CentreOrder = 5;

    public static readonly Vector2 Bed = new(0, -2.3f);

    private static readonly Vector2 Height = new(0, 4);

    public static IEnumerable<Template> Templates() =>
        FlowerKind.All.Select((kind, index) => new Template($"{index}", flower => Build(flower, kind)));

    private static void Build(Node flower, FlowerKind kind)
    {
        // Starts hidden, and LeafSelection shows it once it is loaded. The origin lands at height
        // 1.7, which is the bed's -2.3 plus 4.
        flower.Hide().LocalPosition = Bed + Height;
        var plant = flower.Child("Plant");
        plant.Add<SortingGroup>();
        // Going down by Height puts the pivot of the sway at the soil; the head goes up by the
        // same amount and is back at the flower's origin.
        var foot = plant.Child("Foot", -Height);
        foot.Add(new Sway { Rock = 1.3f, Period = 4.5f, InStep = true });
        var stem = foot.Sprite("Stem", "flower/stem").Node;
        flower.Add(new Bloom { Plant = plant, Stem = stem });
        AddBlossom(stem, new(-1.67f, 1.41f), kind.Blossoms);
        AddBlossom(stem, new(1.72f, 1.09f), kind.Blossoms);
        AddGreenLeaf(stem, new(-0.58f, 1.02f), degrees: 145);
        AddGreenLeaf(stem, new(0.56f, 1.24f), degrees: 30);

        var head = foot.Child("Head", Height);
        AddRing(head, kind);
        var centre = head.Sprite("Centre", kind.Art.Part("centre"), order: CentreOrder).Node;
        var hint = flower.HintHand().Tap(new Spot(head, MathX.Direction(5) * 1.4f));
        // Has to come after all the leaves are in place, because they are counted here: a cosmos
        // has 8 in its ring and 2 green ones, so 10. The flower is still hidden, hence the
        // inactive ones are included. Loose parts go to the plant, which lies above the swaying
        // foot.
        var handler = flower.Add(new LeafsHandler
        {
            totalLeafsNumber = plant.AllInChildren<leafScript>(includeInactive: true).Count,
            innerPart = centre,
            LooseParts = plant,
            indication = hint,
        });
        hint.Teach(() => hint.IsOver ? 1 : 0);
        handler.Tickled += Giggle(head, centre.Sprite("Face", "flower/face#smile", order: CentreOrder + 1));
    }

    // Every other leaf lies in front. Those are made last, since a press goes to the newest collider under it.
    private static void AddRing(Node head, FlowerKind kind)
    {
        foreach (var place in Enumerable.Range(0, kind.Leaves).OrderBy(place => place % 2))
        {
            var look = place % kind.Looks;
            var art = kind.Art.Part($"leaf-{look}");
            // The picture already shows each look at its own place, so a leaf turns only by the
            // difference. With 8 leaves and 2 looks, place 3 uses look 1 and turns (1 - 3) * 45 =
            // -90 degrees. With as many looks as leaves the turn is always 0.
            var degrees = (look - place) * 360f / kind.Leaves;
            // Trimming drops the empty margin that held the leaf in position, so the centre of its
            // painted area is turned by the same angle to place it. Orders 3 and 4 keep the ring
            // behind the centre.
            AddLeaf(head, art.Trimmed(), art.PaintedBounds.Center.Rotated(degrees), degrees, order: 3 + (place % 2));
        }
    }

    private static void AddGreenLeaf(Node stem, Vector2 at, float degrees) => AddLeaf(stem, "flower/green-leaf", at, degrees, order: 1);

    private static void AddLeaf(Node parent, Sprite art, Vector2 at, float degrees, int order)
    {
        var node = parent.Sprite("Leaf", art, at, order).Node;
        node.LocalRotation = degrees;
        node.Add(PolygonCollider.Around(art)).IsTrigger = true;
        // The sign makes leaves on the left spin one way, with a torque of 260 to 520, and the
        // others the opposite way.
        var outwards = at.X < 0 ? 1 : -1;
        node.Add(new leafScript
        {
            // A plucked leaf meets a great deal of drag, so it takes a great deal of gravity to bring it down.
            RB = node.Add(new Body { Frozen = true, GravityScale = 7, AngularDamping = 0.3f }),
            minValue = outwards * 260,
            maxValue = outwards * 520,
            min_forceValue = 6,
            max_forceValue = 9,
        });
    }

    private static void AddBlossom(Node stem, Vector2 at, Color color)
    {
        var art = Art.Get("flower/blossom").With("color", color);
        var blossom = stem.Sprite("Blossom", art.Part("centre"), at, order: 2).Node;
        for (var i = 0; i < PetalsPerBlossom; i++)
        {
            // The petals stand at 12, 84, 156, 228 and 300 degrees, each turned by the same angle
            // as its offset so that it points away from the centre.
            var degrees = 12 + (i * 360f / PetalsPerBlossom);
            var petal = blossom.Sprite("Petal", art.Part("petal"), new Vector2(0, 0.37f).Rotated(degrees), order: 1).Node;
            petal.LocalRotation = degrees;
            petal.Add(new CircleCollider { Radius = 0.21f });
            petal.Add(new Petal { Torque = i % 2 == 0 ? 8 : -8 });
        }
    }

    private static Action Giggle(Node head, SpriteRenderer face)
    {
        const string State = "Giggle";
        // The face's current sprite is read now, as the one to return to after 0.9 seconds. The
        // head has stopped rocking by 0.55.
        var animator = head.Add(new Animator(new Clip(State)
            .Sprite(face, (0, "flower/face#giggle"), (0.9f, face.Sprite))
            .Rotation(head, (0, 0), (0.07f, 3), (0.2f, -2), (0.36f, 1), (0.55f, 0))));
        return () => animator.Play(State);
    }
}
