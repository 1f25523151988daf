/*
 * Hangs a chain of tube links between the pipe's end and the shower head, laying them afresh each
 * presentation step along a sagging curve.
 */
namespace Zarelle.Content;

/// <summary>The shower's hose. It is drawn out of the pipe as the head is carried away.</summary>
sealed class Hose(SceneObject pipeEnd, SceneObject head) : Component
{
    const int Links = 14;

    static readonly Mesh Link = Solid.Tube([default, Vector3.UnitZ], 0.06f, sides: 8).Coloured(Palette.Butter);

    protected override void OnLoad()
    {
        // The step finds links by child index, so these must stay the first children.
        for (var i = 0; i < Links; i++) Object.Child("Link", active: false).Model(Link, Models.Shiny);
    }

    protected override void OnPresentationStep()
    {
        var (start, end) = (pipeEnd.Position, head.Position);
        var slack = MathF.Min(Vector3.Distance(start, end), 2);
        var from = start;
        for (var i = 0; i < Links; i++)
        {
            var link = Object.Children[i];
            link.Active = slack > 0.1f;
            if (!link.Active) continue;
            var t = (i + 1f) / Links;
            // The sag is nothing at both ends. Halfway it is a fifth of slack, at most 0.4, and
            // past t = 0.9 the curve lifts slightly above the straight line.
            var to = Vectors.Lerp(start, end, t) - Vector3.UnitY * slack * t * (1 - t) * (1.8f - 2 * t);
            link.Position = from;
            link.LookAt(to);
            link.LocalScale = new(1, 1, Vector3.Distance(from, to) * 1.06f);
            from = to;
        }
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(Link);
}
