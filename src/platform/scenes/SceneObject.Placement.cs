namespace Zarelle.Platform;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 toWorld;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Moved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Moved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Moved(); }
    }

    /// <summary>Degrees; reads back from 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = holder?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => holder is null ? localRotation : holder.Rotation * localRotation;
        set => LocalRotation = holder is null ? value : Quaternion.Conjugate(holder.Rotation) * value;
    }

    /// <summary>Degrees; reads back from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales above, which is exact unless a stretched parent has turned children.</summary>
    public Vector3 WorldScale => holder is null ? localScale : holder.WorldScale * localScale;

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (!stale) return ref toWorld;
            toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            toWorld.Translation = localPosition;
            if (holder is not null) toWorld *= holder.ToWorld;
            stale = false;
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An axis that is scaled to nothing reads as 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (holder?.PointToLocal(world) ?? world) - localPosition;
        return Vectors.SafeDivide(Quaternion.Conjugate(localRotation).Turn(offset), localScale, Vector3.Zero);
    }

    /// <summary>Turns by degrees about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    /// <summary>Points its +z at a place.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    void Moved()
    {
        // A fresh child never lies under a stale parent, so the walk can stop here.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }
}
