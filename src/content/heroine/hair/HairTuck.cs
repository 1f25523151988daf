namespace Zarelle.Content;

/// <summary>On a hat: while it is worn, the wearer's bunches are tied below the hat line.</summary>
public sealed class HairTuck : Component
{
    static readonly Vector3 Tucked = new(0.88f, 2.56f, 0.32f);

    Rig? wearer;

    // A garment is bound to its wearer only after it has been made, so this waits for the step.
    protected override void OnLateStep()
    {
        if (wearer is not null) return;
        wearer = Get<MeshView>()?.Rig;
        Tie(Tucked, 0.8f, -16);
    }

    protected override void OnDisabled()
    {
        if (wearer != null && !wearer.Object.GetAllBelow<HairTuck>().Exists(other => other.IsRunning && other.wearer == wearer))
            Tie(Anatomy.Bunch, 1, 0);
        wearer = null;
    }

    void Tie(Vector3 at, float size, float droop)
    {
        if (wearer == null) return;
        var (left, right) = (wearer["TieL"], wearer["TieR"]);
        (left.LocalPosition, right.LocalPosition) = (at - Anatomy.Nape, at.OnSide(-1) - Anatomy.Nape);
        (left.LocalEuler, right.LocalEuler) = (new Vector3(0, droop, droop), new Vector3(0, -droop, -droop));
        left.LocalScale = right.LocalScale = new Vector3(size);
    }
}
