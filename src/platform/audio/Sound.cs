namespace Zarelle.Platform;

/// <summary>A mono clip, synthesised when first needed. Its length is known beforehand, so a silent run never pays for it.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 32000;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="synthesise">Fills a silent buffer of the clip's length with values from -1 to 1.</param>
    public Sound(string name, float length, Action<float[]> synthesise)
    {
        (Name, Length) = (name, length);
        samples = new Lazy<short[]>(() =>
        {
            using var timing = Making.Of("sound", name);
            var wave = new float[Math.Max(1, (int)Math.Round((double)length * SampleRate))];
            synthesise(wave);
            return Array.ConvertAll(wave, value => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue));
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Synthesises on the calling thread if nothing has yet.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public override void Prepare() => _ = samples.Value;

    public override string ToString() => Name;

    /// <summary>On a thread of its own, since a loading scene can keep the whole pool busy.</summary>
    internal void PrepareInBackground()
    {
        if (IsReady || System.Threading.Interlocked.Exchange(ref requested, 1) == 1) return;
        Task.Factory.StartNew(() => Log.Guard(this, static self => self.Prepare()), TaskCreationOptions.LongRunning);
    }
}
