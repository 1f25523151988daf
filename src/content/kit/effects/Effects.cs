namespace Zarelle.Content;

/// <summary>
/// Ready effects, sized for the heroine; scale the object for another size. Spawned, a burst plays once and destroys itself,
/// and a stream runs until it is stopped. Under a canvas they play over the UI.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// Puts an effect on an object to keep. It waits for <see cref="ParticleEmitter.Play"/> unless it is to play at
    /// once.
    /// </summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, Template effect, Vector3 at = default, float scale = 1, bool playing = false)
    {
        var copy = effect.Build();
        (copy.LocalPosition, copy.LocalScale) = (at, copy.LocalScale * scale);
        foreach (var emitter in copy.GetAllBelow<ParticleEmitter>())
            (emitter.PlaysWhenEnabled, emitter.DestroysWhenDone) = (playing, false);
        return parent.Adopt(copy).Require<ParticleEmitter>();
    }

    /// <summary>An effect of some layers, later ones in front. Tinting the emitter that it gives colours the first.</summary>
    public static Template Of(string name, params ParticleStyle[] layers) => new(name, root =>
    {
        root.Add(new ParticleEmitter(layers[0]) { DestroysWhenDone = true });
        for (var i = 1; i < layers.Length; i++) root.Child("Layer").Add(new ParticleEmitter(layers[i] with { Order = i }));
    });

    /// <summary>Unlike a scale on its object, this lasts through a spawner that resets the scale.</summary>
    public static Template Sized(this Template effect, float factor) => effect.Restyled(style => style with
    {
        Size = (style.Size.Min * factor, style.Size.Max * factor),
        Speed = (style.Speed.Min * factor, style.Speed.Max * factor),
        Extent = style.Extent * factor,
        Gravity = style.Gravity * factor,
        Wobble = style.Wobble * factor,
    });

    /// <summary>Whatever falls comes to rest on a floor of that height.</summary>
    public static Template SettlingAt(this Template effect, float floor) =>
        effect.Restyled(style => style.Gravity > 0 ? style with { Floor = floor } : style);

    public static Template Restyled(this Template effect, Func<ParticleStyle, ParticleStyle> change) =>
        effect.Then(root => root.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Style = change(emitter.Style)));
}
