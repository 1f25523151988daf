namespace Zarelle.Platform;

/// <param name="Parent">Null for a top bone. A parent is listed before its children.</param>
/// <param name="Rest">Where the joint lies in the model. No bone rests turned, so a clip's angles are about the model's axes.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Rest);

[SharedAcrossRuns]
public sealed class Skeleton(params Bone[] bones)
{
    public IReadOnlyList<Bone> Bones => bones;

    public int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index ? index
            : throw new ArgumentException($"No bone \"{name}\".");

    public Vector3 RestOf(string name) => bones[IndexOf(name)].Rest;
}

/// <summary>A skeleton as objects, which clips move and skinned meshes follow.</summary>
public sealed class Rig : Component
{
    readonly SceneObject[] bones;

    Rig(Skeleton skeleton, SceneObject[] bones) => (Skeleton, this.bones) = (skeleton, bones);

    public Skeleton Skeleton { get; }
    public IReadOnlyList<SceneObject> Bones => bones;
    public SceneObject this[string bone] => bones[Skeleton.IndexOf(bone)];

    /// <summary>The box around the joints as they now stand in the world.</summary>
    public Bounds Reach
    {
        get
        {
            var reach = new Bounds(Object.Position, Object.Position);
            foreach (var bone in bones) reach = reach.Including(new Bounds(bone.Position, bone.Position));
            return reach;
        }
    }

    /// <summary>Hangs an object for each bone under the model.</summary>
    public static Rig AddTo(SceneObject model, Skeleton skeleton)
    {
        var rig = new Rig(skeleton, new SceneObject[skeleton.Bones.Count]);
        foreach (var (i, bone) in skeleton.Bones.Index())
            rig.bones[i] = bone.Parent is null
                ? model.Child(bone.Name, bone.Rest)
                : rig[bone.Parent].Child(bone.Name, bone.Rest - skeleton.RestOf(bone.Parent));
        return model.Add(rig);
    }

    /// <summary>Takes a vertex from where it was modelled to where that bone now has it in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Matrix4x4.CreateTranslation(-Skeleton.Bones[bone].Rest) * bones[bone].ToWorld;
}
