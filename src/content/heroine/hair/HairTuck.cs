namespace Zarelle.Content;

/// <summary>On a hat: while it is worn, the wearer's bunches are tied below the hat line.</summary>
public sealed class HairTuck : Component
{
    static readonly Vector3 Tucked = new(0.88f, 2.56f, 0.32f);

    SceneObject? left, right;

    // Every step, since the hat that this one replaces lets the hair up when it goes.
    protected override void OnLateStep()
    {
        if (left == null && Get<MeshView>()?.Rig is { } rig) (left, right) = (rig["TieL"], rig["TieR"]);
        Tie(Tucked, 0.8f, -16);
    }

    protected override void OnDisabled() => Tie(Anatomy.Bunch, 1, 0);

    void Tie(Vector3 at, float size, float droop)
    {
        if (left == null || right == null) return;
        (left.LocalPosition, right.LocalPosition) = (at - Anatomy.Nape, at.OnSide(-1) - Anatomy.Nape);
        (left.LocalEuler, right.LocalEuler) = (new Vector3(0, droop, droop), new Vector3(0, -droop, -droop));
        left.LocalScale = right.LocalScale = new Vector3(size);
    }
}
