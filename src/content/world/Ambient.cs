namespace Zarelle.Content;

/// <summary>Keeps a piece of scenery gently moving about where it was placed. Each amount is reached once a period.</summary>
public sealed class Ambient(float period, float phase = 0) : Component
{
    /// <summary>To and fro: an offset, degrees, and a share of its size.</summary>
    public Vector3 Bob, Rock, Swell;

    /// <summary>Onwards and round again: an offset, over which it grows from nothing and shrinks away, and degrees.</summary>
    public Vector3 Travel, Spin;

    /// <summary>How far its texture slides; whole numbers leave no jump.</summary>
    public Vector2 Flow;

    Vector3 position, scale;
    Quaternion rotation;
    MeshView? view;

    protected override void OnLoad() =>
        (position, rotation, scale, view) = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale, Get<MeshView>());

    protected override void OnStep()
    {
        var along = Maths.Repeat(Time.Now / period + phase, 1);
        var (wave, lagging) = MathF.SinCos(along * MathF.Tau);
        var presence = Travel == default ? 1 : Maths.Smooth(0, 0.08f, along) * Maths.Smooth(1, 0.92f, along);
        Object.LocalPosition = position + Bob * wave + Travel * along;
        Object.LocalRotation = rotation * Rotations.Euler(Rock * lagging + Spin * along);
        Object.LocalScale = scale * (Vector3.One + Swell * wave) * presence;
        if (Flow != default) view!.UvOffset = Flow * along;
    }
}
