/*
 * Builds one collectable as an object with a single visible child shape, a trigger sphere, a chime
 * and a CurrencyObject. Add turns the currency type into a name, mesh, size and sound, and the
 * same type is used again when the pickup is collected. Touching the sphere runs Collect, which
 * finds the racer through RepeatModuleController.instance, so that instance must be set before a
 * pickup can be touched.
 */
namespace Zarelle.Content;

/// <summary>The stars, coins and diamonds on the track. Dozens are alive at once, so each is only the one shape that it shows.</summary>
public static class RacePickups
{
    static readonly Material Gleam = new() { Gloss = 0.5f, Rim = 0.4f };

    public static void Add(SceneObject set, CurrencyType type, Vector3 at)
    {
        // Any type other than Coin or Diamond falls through to the star.
        var (name, mesh, size, chime) = type switch
        {
            CurrencyType.Coin => ("Coin", Pickups.Coin, 1.5f, UiSounds.Coin),
            CurrencyType.Diamond => ("Diamond", Pickups.Diamond, 1.65f, UiSounds.Diamond),
            _ => ("Star", Pickups.Star, 1.65f, UiSounds.Star),
        };
        var pickup = set.Child(name, at);
        var shape = pickup.Child("Shape", scale: size).Model(mesh, Gleam);
        Detail.AddTo(shape);
        shape.Add(new Ambient(1.6f, at.Z / 40) { Bob = new(0, 0.15f, 0), Rock = new(0, 42, 5) });
        var reach = pickup.Add(new SphereCollider { Radius = 1.15f, IsTrigger = true });
        var sound = pickup.Add(new SoundFX { clip = chime });
        // The one shape fills all three object slots and the one sound both sound slots, so
        // whichever slot the type leads to holds what is on show.
        var currency = pickup.Add(new CurrencyObject
        {
            currencyType = type, parentObj = pickup, coinObj = shape, diamondObj = shape, experienceObj = shape,
            coinSoundController = sound, diamondSoundController = sound,
            objModuleTransform = pickup.Add(new ObjModuleTransform
            {
                speed = 3, transformationData = new() { Position = true, Scale = true }, endScale = new(0.3f),
            }),
        });
        pickup.Add(new OnTriggerEvents { onTriggerEnterEvent = { Collect } });

        void Collect()
        {
            // It leaves from above her head, so as not to fly through her.
            (reach.Enabled, pickup.LocalScale) = (false, new(0.7f));
            // Lifts low pickups only: one at height 1 starts its flight from 3.6, while one at 5
            // stays at 5.
            pickup.Position = pickup.Position with { Y = MathF.Max(pickup.Position.Y, 3.6f) };
            RepeatModuleController.instance.playerTransform.Object.Require<RacerFlair>().Collect(type);
            currency.PlayCollectionSound();
            currency.StartObjTransformToTarget();
        }
    }
}
