/*
 * Makes effects from templates on request and plays or stops emitters that already exist. FXSpawn,
 * FXSpawner and DestroyWithFX differ in where the effect lands, and each reports its template
 * through ListAssets. FXPlayController creates nothing.
 */
namespace Zarelle.Game;

/// <summary>Makes an effect under a parent, a little off its authored place.</summary>
public sealed class FXSpawn : Component
{
    public Template fx = null!;
    public SceneObject? parent;
    public Vector3 posOffset;

    public void Spawn()
    {
        var effect = fx.Spawn(parent);
        effect.LocalPosition += posOffset;
        // Scale is overwritten while position is only shifted, so a size authored in the template
        // doesn't survive.
        effect.LocalScale = Vector3.One;
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(fx);
}

/// <summary>Makes an effect where its own object stands.</summary>
public sealed class FXSpawner : Component
{
    public Template onBathEnterFX = null!;
    public SceneObject? parent;

    public void SpawnFX() => onBathEnterFX.SpawnAt(Object.Position, parent: parent);
    public override void ListAssets(ICollection<Asset> assets) => assets.Add(onBathEnterFX);
}

/// <summary>Leaves an effect in its object's place.</summary>
public sealed class DestroyWithFX : Component
{
    public Template fx = null!;

    public void InstantiateFX() => fx.SpawnAt(Object.Position, parent: Object.Parent);

    public void Destroy()
    {
        // Has to come first, since it reads the object's position and parent. The effect becomes a
        // sibling and not a child of the object being destroyed.
        InstantiateFX();
        Object.Destroy();
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(fx);
}

public sealed class FXPlayController : Component
{
    public IReadOnlyList<ParticleEmitter> particles = [];

    public void SetParticlesEnabled(bool playing)
    {
        foreach (var emitter in particles)
            if (playing) emitter.Play();
            else emitter.Stop();
    }
}
