/*
 * Builds one hidden foam shape per hairdo, each a holder with sixty blobs laid over the doll's
 * head and chest and the tub. AddShapes makes the holder and Lay fills it once; after that each
 * presentation step moves the blobs and plays a blip when the number showing has changed. The
 * blobs hang on the holder, not on the part they cling to, so their world positions are worked out
 * anew each step.
 */
namespace Zarelle.Content;

/// <summary>Keeps one shape of foam on her head and body as she moves, and plays its blips: higher, the more there is.</summary>
sealed class Foam : Component
{
    const float BlipSeconds = 0.06f, HairRadius = 1.2f;

    /// <summary>One layer only, for a rinse makes sixty of them.</summary>
    static readonly Template Pop = Effects.Of("Pop", EffectParts.Flung(Specks.Dot, 6, (2, 2.8f), (0.08f, 0.16f)) with
    {
        Life = (0.3f, 0.45f),
        Gravity = 5,
        Colours = [Palette.White, Palette.Sky.Lighter()],
    });

    /// <summary>What is piled on her hair, as x, y and size: a bunny's ears, a whipped peak, a teddy's ears.</summary>
    static readonly (string Name, Vector3[] Pile)[] Hairdos =
    [
        ("Bunny", Mirrored(new(0.4f, 4.02f, 1.1f), new(0.66f, 4.08f, 0.9f), new(0.48f, 4.32f, 1.1f), new(0.76f, 4.36f, 1),
            new(0.6f, 4.58f, 1),
            new(0.8f, 4.62f, 0.8f), new(0.76f, 4.82f, 0.8f))),
        ("Peak", [new(0, 4.1f, 1.35f), new(0, 4.68f, 1.1f), new(0.08f, 4.92f, 0.75f), new(0, 4.42f, 0.9f),
            .. Mirrored(new(0.72f, 3.9f, 1), new(0.36f, 4.04f, 1.2f), new(0.56f, 4.18f, 0.8f), new(0.28f, 4.36f, 1.1f),
                new(0.2f, 4.58f, 0.7f))]),
        ("Teddy", Mirrored(new(0.95f, 3.98f, 1.5f), new(0.62f, 4.08f, 0.9f), new(0.76f, 4.3f, 0.95f), new(1.04f, 4.34f, 1),
            new(1.28f, 4.14f, 0.95f),
            new(1.3f, 3.86f, 0.9f), new(1.14f, 3.64f, 0.8f))),
    ];

    /// <summary>
    /// Lay fills both: blobs is the whole shape, and piled is the part of it that rises and sinks.
    /// </summary>
    readonly List<Blob> blobs = [], piled = [];
    BubbleShape shape = null!;
    SoundSource blip = null!;
    int heard;
    float quietUntil;

    public static List<BubbleShape> AddShapes(SceneObject parent, Doll doll, SceneObject tub, Action onComplete) =>
        [.. Hairdos.Select(hairdo =>
        {
            var holder = parent.Child(hairdo.Name + " foam", active: false);
            var foam = holder.Add(new Foam { blip = parent.AddSoundSource(CareSounds.BubblePop) });
            // Lay hangs its blobs on Object, so the foam must be on its holder before this call.
            foam.Lay(doll, tub, hairdo.Pile);
            return foam.shape = holder.Add(new BubbleShape { onInteractionComplete = { onComplete } });
        })];

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(Pop);

    protected override void OnEnabled() => heard = 0;

    protected override void OnPresentationStep()
    {
        Settle();
        // At is in the space of the part the blob clings to. Settle has just changed it, so
        // running Settle afterwards would show the pile a step late.
        foreach (var blob in blobs) blob.Holder.Position = blob.On.PointToWorld(blob.At);
        var shown = shape.CountShown();
        // A change inside the quiet time is not lost: heard keeps its old value, so a later step
        // still sees the difference and plays one blip for it.
        if (shown == heard || Time.Now < quietUntil) return;
        // Pitch runs from 0.75 to 1.45; with 30 of 60 showing it is 1.1.
        blip.Pitch = 0.75f + 0.7f * shown / blobs.Count;
        blip.PlayOneShot(CareSounds.BubblePop);
        (heard, quietUntil) = (shown, Time.Now + BlipSeconds);
    }

    /// <summary>
    /// The mirrored points follow the given ones. A point at x = 0 would be doubled, so middle
    /// blobs are listed outside this call.
    /// </summary>
    static Vector3[] Mirrored(params Vector3[] half) => [.. half, .. half.Select(blob => blob with { X = -blob.X })];

    /// <summary>The pile rises as it is lathered and sinks as it is rinsed, so no foam stays in the air or out of reach.</summary>
    void Settle()
    {
        var shown = 0;
        foreach (var blob in piled) shown += blob.Bubble.isActive ? 1 : 0;
        foreach (var blob in piled)
        {
            var centre = Anatomy.HeadCentre - Anatomy.Nape;
            var onHair = centre + (blob.Home - centre).Normalized() * HairRadius;
            // With 7 of 14 showing, those 7 aim halfway between hair and Home, while the popped
            // ones wait down on the hair, where they will next appear.
            var height = blob.Bubble.isActive ? (float)shown / piled.Count : 0;
            // Each step covers 12% of the way left, so the pile eases towards its goal without a
            // jump.
            blob.At = Vectors.Lerp(blob.At, Vectors.Lerp(onHair, blob.Home, height), 0.12f);
        }
    }

    /// <summary>Her face stays clear.</summary>
    void Lay(Doll doll, SceneObject tub, Vector3[] pile)
    {
        var dice = new Dice(7);
        foreach (var blob in pile) OnHead(new(blob.X, blob.Y, -0.3f), blob.Z);
        // This must come straight after the pile is laid, while blobs holds nothing else, or the
        // rest of the foam would sink too.
        piled.AddRange(blobs);
        Arc(13, -20, radius: 1.08f, z: -0.4f);
        Arc(7, 32, radius: 0.8f, z: -0.8f);
        // Depth follows x, mirrored side included: x = 0.5 gives z = -0.25 and x = -0.5 gives
        // -0.75, so this foam slants.
        foreach (var blob in Mirrored(new(0.5f, 1.66f, 0.85f), new(0.2f, 1.5f, 0.9f), new(0.44f, 1.3f, 1), new(0.15f, 1.18f, 1)))
            Add(doll.Rig["Chest"], new Vector3(blob.X, blob.Y, blob.X * 0.5f - 0.5f) - Anatomy.Ribs, blob.Z);
        for (var i = 0; i < 10; i++) Add(tub, new((i - 4.5f) * 0.31f, 1.68f + i % 2 * 0.09f, -0.95f), dice.Range(0.9f, 1.2f));
        foreach (var blob in Mirrored(new(0.85f, 1.92f, 1), new(1.2f, 2, 1.15f), new(1.56f, 1.98f, 0.9f), new(1.36f, 2.26f, 0.85f)))
            Add(tub, new(blob.X, blob.Y, -0.7f), blob.Z);

        // Spreads blobs evenly over the top of the head: from -20 degrees it ends at 200, leaving
        // the chin open. It needs a count of at least 2, since one blob would divide zero by zero.
        void Arc(int count, float fromDegrees, float radius, float z)
        {
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(Maths.Lerp(fromDegrees, 180 - fromDegrees, i / (count - 1f)) * Maths.DegreesToRadians);
                OnHead(Anatomy.HeadCentre + new Vector3(cos * radius, sin * radius, z), dice.Range(0.85f, 1.1f));
            }
        }

        void OnHead(Vector3 at, float size) => Add(doll.Rig["Head"], at - Anatomy.Nape, size);

        void Add(SceneObject on, Vector3 at, float size)
        {
            // Two in three turn their emblem away.
            var turn = blobs.Count % 3 == 0 ? new Vector3(10, 0, dice.Range(-25, 25)) : new Vector3(0, 180, dice.Range(0, 360));
            // The size sits on this outer object, leaving the inner Bubble's scale free for its
            // appearing pulse.
            var blob = Object.Child("Blob", turn: turn, scale: size);
            var bubble = blob.Child("Bubble");
            var rules = bubble.Add(new BubbleObj
            {
                meshRenderer = bubble.Add(new MeshView(null)), lerpScale = bubble.Add(Pulses.Appear(enabled: false)), FXBubblePop = Pop,
                objCollider = bubble.Add(new SphereCollider { Radius = 0.14f, IsTrigger = true, SeenByRays = false }),
            });
            blobs.Add(new(blob, rules, on, at));
        }
    }

    sealed record Blob(SceneObject Holder, BubbleObj Bubble, SceneObject On, Vector3 Home)
    {
        public Vector3 At { get; set; } = Home;
    }
}
