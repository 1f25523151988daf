namespace Zarelle.Content;

/// <summary>The stars, coins and diamonds on the track. Dozens are alive at once, so each is only the one shape that it shows.</summary>
public static class RacePickups
{
    static readonly Material Gleam = new() { Gloss = 0.5f, Rim = 0.4f };

    public static void Add(SceneObject set, CurrencyType type, Vector3 at)
    {
        var pickup = set.Child(type == CurrencyType.Experience ? "Star" : type.ToString(), at);
        var shape = pickup.Child("Shape", scale: type == CurrencyType.Coin ? 1.55f : 1.8f)
            .Model(type switch { CurrencyType.Coin => Pickups.Coin, CurrencyType.Diamond => Pickups.Diamond, _ => Pickups.Star }, Gleam);
        shape.Add(new Ambient(1.6f, at.Z / 40) { Bob = new(0, 0.15f, 0), Rock = new(0, 42, 5) });
        var reach = pickup.Add(new SphereCollider { Radius = 1.15f, IsTrigger = true });
        var sound = pickup.Add(new SoundFX { clip = type switch { CurrencyType.Coin => UiSounds.Coin, CurrencyType.Diamond => UiSounds.Diamond, _ => UiSounds.Star } });
        var currency = pickup.Add(new CurrencyObject
        {
            currencyType = type, parentObj = pickup, coinObj = shape, diamondObj = shape, experienceObj = shape,
            coinSoundController = sound, diamondSoundController = sound,
            objModuleTransform = pickup.Add(new ObjModuleTransform
            {
                speed = 2.6f, transformationData = new() { Position = true, Scale = true }, endScale = new(0.25f),
            }),
        });
        pickup.Add(new OnTriggerEvents { onTriggerEnterEvent = { Collect } });

        void Collect()
        {
            reach.Enabled = false;
            RepeatModuleController.instance.playerTransform.Object.Require<RacerFlair>().Collect(type);
            currency.PlayCollectionSound();
            currency.StartObjTransformToTarget();
        }
    }
}
