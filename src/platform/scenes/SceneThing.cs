using System.Diagnostics.CodeAnalysis;

namespace Zarelle.Platform;

/// <summary>An object or a component. Once destroyed it compares equal to null, though <c>?.</c> and <c>is null</c> still see it.</summary>
public abstract class SceneThing
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==([NotNullWhen(false)] SceneThing? a, SceneThing? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=([NotNullWhen(true)] SceneThing? a, SceneThing? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);
    public sealed override int GetHashCode() => base.GetHashCode();

    internal abstract void Demolish();
}
