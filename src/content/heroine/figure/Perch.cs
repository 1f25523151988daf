namespace Zarelle.Content;

/// <summary>Carries her model over to the stool, as far as a clip says, while the object that the game moves stays on the floor.</summary>
public sealed class Perch(SceneObject shadow) : Component
{
    public static readonly Channel Share = Channel.Of<Perch>(perch => perch.share, (perch, share) => perch.share = share);

    readonly Vector3 shadowSize = shadow.LocalScale;
    float share, shown;

    protected override void OnAnimationStep() => Follow();

    // The rules may have turned her since, which would swing her off the seat.
    protected override void OnPresentationStep() => Follow();

    void Follow()
    {
        if (share == 0 && shown == 0) return;
        shown = share;
        Object.LocalPosition = Object.Parent!.PointToLocal(Spots.StoolSeat) * share;
        shadow.LocalScale = shadowSize * (1 - share);
    }
}
