/*
 * Defines the soaps in one table, from which the shop catalogue, the bath's wishes and the
 * resource table are all drawn. Each Soap makes its meshes and templates when constructed, and its
 * Build method puts together the draggable object with its colliders, lather, brush and price tag.
 * AddSoaps registers templates under the same address that Catalogue hands out, so an item picked
 * from the catalogue can be found in the table.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The four soaps: how each looks, what its foam looks like, and what it costs.</summary>
public static class Soaps
{
    /// <summary>
    /// Price is in coins; Uses is how many uses go with a lock that is not free.
    /// </summary>
    const int Price = 10, Uses = 3;

    /// <summary>A tag that nothing carries: soap leaves the shape of her hair alone.</summary>
    const string Hairless = "None";

    static readonly Material Wet = new() { Gloss = 0.55f, Rim = 0.25f }, Frothy = new() { Gloss = 0.4f, Rim = 0.5f };

    static readonly AnimatorController Handling = BathTools.Handling(new Clip("Held", 0.42f, loops: true)
        .Sway("", new(0, 0, 13)).Pulse("", 0.06f, 2));

    /// <summary>
    /// Static fields are set in the order they are written, and each Soap draws its wish portrait
    /// with Wet, so Wet must stay above this table.
    /// </summary>
    static readonly Soap[] All =
    [
        new(CleanupItems.CubeSoap, LockType.Free, Mint.Deeper(0.25f), Figure.Flower(0, 0, 1),
            (Box(0.56f, 0.56f, 0.56f, 0.13f).Faded(Mint.Deeper(0.4f), Mint)
                + Extrude(Figure.Flower(0, 0, 0.16f), 0.05f, 0.015f).At(0, 0, -0.28f).Around(4)).Turned(0, 28, 0)),
        new(CleanupItems.HeartSoap, LockType.Free, Berry, Figure.Heart(0, 0, 1),
            Moulded(Figure.Heart(0, 0, 0.28f), Berry, Pink)),
        new(CleanupItems.StarSoap, LockType.CoinLock, Gold, Figure.Star(0, 0, 1.15f),
            Moulded(Figure.Star(0, 0, 0.31f), Gold.Deeper(0.2f), Butter)),
        new(CleanupItems.SphereSoap, LockType.AdLock, Grape.Lighter(0.15f), Figure.Moon(0, 0, 1),
            (Ball(0.35f, 22).Faded(Grape.Lighter(0.1f), Lilac) + Ring(0.335f, 0.035f, 22)
                + (Ring(0.28f, 0.03f, 22).At(0, 0.185f) + Ring(0.28f, 0.03f, 22).At(0, -0.185f)).Coloured(Sky.Lighter())).Turned(0, 0, 24)),
    ];

    /// <summary>
    /// Her face as the camera sees it, and the most that a bubble reaches beyond its middle: a bubble that drifts over her eyes
    /// or mouth is gone, as if it had burst on her nose.
    /// </summary>
    const float FaceRadius = 0.75f, BubbleReach = 0.35f;

    public static IEnumerable<Template> Templates => All.Select(soap => soap.Template);

    /// <summary>The free ones are plain soaps, and the dear ones soap bombs, so a bath needs the shelf turned only once.</summary>
    static bool OffHerFace(SceneObject? face, Vector3 bubble)
    {
        // With no face or no camera there is nothing to keep clear, so the bubble lives.
        if (face is null || Camera.Main is not { } camera) return true;
        var (at, middle) = (camera.WorldToScreen(bubble), camera.WorldToScreen(face.Position));
        // Each radius is divided by half the view's height at its own depth, then turned into
        // pixels. If that half height is 5 for both on a screen 1000 high, reach is (0.15 + 0.07)
        // * 500 = 110.
        var reach = (FaceRadius / camera.HalfHeightAt(middle.Z) + BubbleReach / camera.HalfHeightAt(at.Z)) * Screen.Height / 2;
        return at.Z > middle.Z || Vector2.Distance(at.XY(), middle.XY()) > reach;
    }

    /// <summary>
    /// Any soap that is not free, whether for coins or an ad, lands among the soap bombs.
    /// </summary>
    public static List<CleanupItemData> Catalogue() =>
    [
        .. All.Select(soap => new CleanupItemData
        {
            category = soap.Band == LockType.Free ? CleanupItemCategory.Soaps : CleanupItemCategory.SoapBombs,
            runtimeAssetData = soap.Address, currencyLockData = LockOf(soap.Band).Named(soap.Name),
        }),
    ];

    public static List<BathRequest> Wishes() => [.. All.Select(soap => new BathRequest(soap.Item, soap.Band, soap.Wish))];

    public static void AddSoaps(this ResourceTable table)
    {
        foreach (var soap in All) table.Add(soap.Address.Path, soap.Template);
    }

    /// <summary>
    /// The inner figure is a 0.55 copy of the outline, made 0.04 deeper than the body so that it is
    /// not buried in it.
    /// </summary>
    static Solid Moulded(Figure outline, Colour foot, Colour top) => Extrude(outline, 0.32f, 0.09f).Faded(foot, top)
        + Extrude(outline.Scaled(0.55f), 0.36f, 0.02f).Coloured(top.Lighter(0.65f));

    /// <summary>The dear ones come with one use, so that nothing stands in the way of her first bath.</summary>
    static CurrencyLockData LockOf(LockType band) =>
        band == LockType.Free ? Locks.Free() : (band == LockType.AdLock ? Locks.Ad() : Locks.Coins(Price)).Consumable(Uses, usesAtFirst: 1);

    sealed class Soap
    {
        /// <summary>
        /// bar is the soap in the hand and in the wish picture; foam is the mesh handed on for its
        /// bubbles.
        /// </summary>
        readonly Mesh bar, foam;
        readonly Colour colour;

        public Soap(CleanupItems item, LockType band, Colour colour, Figure emblem, Solid shape)
        {
            (Item, Band, this.colour, bar) = (item, band, colour, shape);
            // The tint goes by distance from the middle across x and y: 0.86 lighter at the
            // centre, 0.74 at 0.15, and 0.62 from 0.3 outwards. The emblem is joined after that,
            // so it keeps its own stronger colour, and it sits just beyond the big ball's 0.23
            // radius.
            foam = (Ball(0.23f, 11) + Ball(0.135f, 8).At(0.2f, 0.12f) + Ball(0.1f, 7).At(-0.2f, -0.13f))
                .Coloured(p => Colour.Lerp(colour.Lighter(0.86f), colour.Lighter(0.62f), Maths.Clamp01(p.XY().Length() / 0.3f)))
                + Cutout(emblem).Scaled(0.115f).At(0, 0, -0.235f).Coloured(colour.Lighter(0.1f));
            // Name is read from Item, so Item has to be set before this line.
            Template = new(Name, Build);
            Wish = Care.Wish(Name + " wish", Portrait.Of(bar, Wet, new(-16, 0, 0), outline: 14));
        }

        public CleanupItems Item { get; }
        public LockType Band { get; }
        public Template Template { get; }
        public Template Wish { get; }
        public string Name => Item.ToString();
        public RuntimeAssetDataCleanup Address => new() { activity = ActivityType.Cleanup, interactiveItem = Item };

        /// <summary>
        /// Moving parts hang on held, while the price tag and the notification hang on root and so
        /// stay behind when the soap is dragged.
        /// </summary>
        void Build(SceneObject root)
        {
            root.LocalEuler = new(20, 0, 0);
            var held = root.Child("Soap");
            // Swell is the feedback object and Look carries the animator, so the two effects do
            // not write to the same transform.
            var look = held.Child("Swell").Child("Look").Model(bar, Wet);

            // Held, it faces the camera, so this reaches along the line of sight to whatever the soap seems to touch.
            var area = held.Child("Lather").With(new Tickle(AnimationTrigger.SplishySplashy, 1.9f, Voices.Giggle, Voices.Laugh));
            area.Tag = BubbleObj.SoapTag;
            var bubbles = held.AddEmitter(Effects.Bubbles, scale: 0.75f);
            bubbles.StartColour = colour.Lighter(0.6f);
            SceneObject? face = null;
            // The face is looked up when a bubble is first judged, then kept. While the lookup
            // finds nothing it is tried again for each bubble, and OffHerFace lets them all live.
            bubbles.Lives = at => OffHerFace(face ??= CharacterModuleCleanUp.instance.Object.GetBelow<DollFace>()?.Object.Find("Head centre"), at);
            // The brush starts disabled and is switched on by onMouseDown, after the clear tool
            // texture has been set, so it does not paint before the soap is held.
            var sponge = held.Add(new PaintBrush { Radius = 0.4f, Strength = 0.25f, Enabled = false });
            var clear = held.Add(new ToolTexture { color = Colour.Clear, paintSphere = sponge });
            // There are two boxes: one 0.5 deep around the soap for handling it, and one 7 deep on
            // the Lather child for what it touches. The long one has SeenByRays off so that it
            // does not catch rays meant for other things.
            var soap = held.Add(new DraggableObjectSoap
            {
                itemType = Item, feedbackObj = look.Parent!, offsetZ = Bath.HandDepth, onHoldFx = bubbles, paintToolRef = sponge,
                objCollider = held.Add(new BoxCollider { Size = new(0.82f, 0.95f, 0.5f), IsTrigger = true }),
                toolActiveArea = area.Add(new ToolActiveArea
                {
                    compareTag = Hairless, collider = area.Add(new BoxCollider
                    {
                        Size = new(0.7f, 0.7f, 7), IsTrigger = true,
                        SeenByRays = false
                    }),
                }),
                notificationObject = root.WorldCanvas("New", new(0, 0, -0.4f), 180, 200, 0.0042f).AddNotification(),
                lookAt = held.Add(new ObjectLookAt()), animator = look.Add(new Animator(Handling)),
                soapBubbleData = held.Add(new SoapBubbleData { mesh = foam, material = Frothy }),
                onMouseDown = { clear.SetToolTexture, () => sponge.Enabled = true, () => ActivityBath.instance.TrackSpongeUsed() },
            });
            var tag = root.AddWorldPriceTag(new(0, -0.56f, -0.5f), PurchaseItemType.SoapItem, width: 0.8f,
                onBought: () => Effects.Sparkles.SpawnAt(held.Position));
            // The tag is made after the soap, because its position and purchase callback belong to
            // this object, so the two are joined here.
            soap.PointsOutPrice(tag);
            root.Add(new RuntimeObjectCleanupItem { tool = soap, toolTexture = clear, purchaseButton = tag });
        }
    }
}
