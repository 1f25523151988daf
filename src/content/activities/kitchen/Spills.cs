/*
 * Keeps a fixed ring of nine splodges on the cloth, built inactive and reused. Drop colours the
 * next one and lets it grow; Wiper, which sits on the sponge, calls WipeAt on each late step to
 * shrink those within reach.
 */
namespace Zarelle.Content;

/// <summary>The mess on the tablecloth: every mouthful leaves a splodge, and the sponge rubs them away.</summary>
sealed class Spills : Component
{
    const int Count = 9;
    const float Reach = 0.42f, WipeSpeed = 7;

    public static Spills instance = null!;

    static readonly Mesh Splodge =
        Solid.Extrude(Figure.Flower(0, 0, 0.15f, 7) + Figure.Oval(0.1f, 0.06f, 0.13f, 0.09f) + Figure.Circle(-0.2f, 0.13f, 0.035f)
        + Figure.Circle(0.12f, -0.21f, 0.045f), 0.03f, 0.012f).Turned(90, 0, 0);

    static readonly Template Gleam = Effects.Sparkles.Sized(0.3f);

    readonly MeshView[] splodges;
    /// <summary>
    /// Only ever rises; the remainder by Count picks the splodge, so a tenth drop takes over the
    /// first.
    /// </summary>
    int next;

    public Spills(SceneObject cloth)
    {
        // The fixed seed gives the same layout each time.
        var dice = new Dice(5);
        splodges =
        [
            .. Enumerable.Range(0, Count)
            .Select(i => cloth.Child("Splodge", new(-0.55f + i * 4 % Count * 0.24f, 0.012f + i * 0.001f, dice.Range(-0.3f, 0.45f)),
                new(0, dice.Range(0, 360), 0), active: false).Add(new MeshView(Splodge, Models.Shiny))),
        ];
    }

    public void Drop(Colour colour)
    {
        var splodge = splodges[next++ % Count];
        (splodge.Tint, splodge.Object.Active, splodge.Object.LocalScale) = (colour, true, Vector3.Zero);
        this.TweenScale(splodge.Object, Vector3.One, 0.6f, Ease.Overshoot);
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(Gleam);

    protected override void OnLoad() => instance = this;

    void WipeAt(Vector3 place)
    {
        foreach (var view in splodges)
        {
            var splodge = view.Object;
            if (!splodge.Active || Vector3.Distance(splodge.Position, place) > Reach) continue;
            // From full size, a splodge falls to 0.4 in about 0.09 seconds under the sponge, then
            // vanishes with a gleam.
            splodge.LocalScale -= new Vector3(WipeSpeed * Time.Delta);
            if (splodge.LocalScale.X > 0.4f) continue;
            splodge.Active = false;
            Gleam.SpawnAt(splodge.Position + Vector3.UnitY * 0.2f);
            SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        }
    }

    /// <summary>Wipes wherever its object is, while enabled.</summary>
    public sealed class Wiper(Spills spills) : Component
    {
        protected override void OnLateStep() => spills.WipeAt(Object.Position);
    }
}
