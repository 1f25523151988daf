namespace Zarelle.Platform;

/// <summary>Something with a colour that clips can fade.</summary>
public interface ITinted
{
    Colour Tint { get; set; }
}

/// <summary>A property that clips can drive. Keep each in a static: tracks blend only when they share the very same channel.</summary>
[SharedAcrossRuns]
public sealed class Channel
{
    internal enum Algebra { Sum, Product, Rotation, Choice }

    Channel(Func<SceneObject, Binding?> bind, Algebra kind = Algebra.Sum, bool fromRest = false) =>
        (Bind, Kind, IsFromRest) = (bind, kind, fromRest);

    /// <summary>An offset from where the object rests.</summary>
    public static Channel Move { get; } = new(BindPosition, fromRest: true);

    /// <summary>Degrees from how the object rests.</summary>
    public static Channel Turn { get; } = new(
        thing => new(() => thing.LocalRotation.AsVector4(), value => thing.LocalRotation = value.AsQuaternion()), Algebra.Rotation, true);

    /// <summary>Times the size at which the object rests.</summary>
    public static Channel Scale { get; } = new(
        thing => new(() => new(thing.LocalScale, 0), value => thing.LocalScale = value.AsVector3()), Algebra.Product, true);

    public static Channel Show { get; } = new(thing => new(() => new(thing.Active ? 1 : 0), value => thing.Active = value.X >= 0.5f));

    /// <summary>The opacity of the object's <see cref="UiGroup"/>; with none, times that of everything on and under it.</summary>
    public static Channel Fade { get; } = new(BindOpacity, Algebra.Product);

    static Channel[] Shapes { get; } = [.. Enumerable.Range(0, MeshView.MaxBlendShapes).Select(index =>
        Of<MeshView>(view => view.BlendWeights[index], (view, weight) => view.BlendWeights[index] = weight))];

    internal Func<SceneObject, Binding?> Bind { get; }
    internal Algebra Kind { get; }
    internal bool IsFromRest { get; }

    public static Channel BlendShape(int index) => Shapes[index];

    /// <summary>A number of a component. Additive layers add to it.</summary>
    public static Channel Of<T>(Func<T, float> get, Action<T, float> set) where T : class =>
        new(thing => thing.Get<T>() is { } owner ? new(() => new(get(owner)), value => set(owner, value.X)) : null);

    /// <summary>One of a component's numbered options. Nothing lies between two, so a fade switches half way.</summary>
    public static Channel Choice<T>(Func<T, int> get, Action<T, int> set) where T : class =>
        new(Of<T>(owner => get(owner), (owner, value) => set(owner, (int)value)).Bind, Algebra.Choice);

    internal Vector4 Combine(Vector4 under, Vector4 value) => Kind switch
    {
        Algebra.Sum => under + value,
        Algebra.Product => under * value,
        Algebra.Choice => value,
        _ => (under.AsQuaternion() * value.AsQuaternion()).AsVector4(),
    };

    internal Vector4 Mix(Vector4 from, Vector4 to, float share) => share >= 1 || from == to ? to
        : Kind == Algebra.Choice ? (share < 0.5f ? from : to)
        : Kind == Algebra.Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);

    static Binding BindPosition(SceneObject thing) =>
        new(() => new(thing.LocalPosition, 0), value => thing.LocalPosition = value.AsVector3());

    static Binding BindOpacity(SceneObject thing)
    {
        if (thing.Get<UiGroup>() is { } group) return new(() => new(group.Alpha), value => group.Alpha = Maths.Clamp01(value.X));
        var parts = thing.GetAllBelow<ITinted>(includeInactive: true).ConvertAll(part => (part, part.Tint.A));
        return new(() => Vector4.One, value =>
        {
            foreach (var (part, resting) in parts) part.Tint = part.Tint.WithAlpha(resting * Maths.Clamp01(value.X));
        });
    }
}

sealed record Binding(Func<Vector4> Read, Action<Vector4> Write);
