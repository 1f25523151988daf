namespace Zarelle.Content;

/// <summary>From <see cref="Closed"/> on, the eye is shut.</summary>
public enum Lids { Open, Smiling, Half, Sad, Closed, Happy, Squeezed }

public enum Irises { Round, Small, Hearts, Stars }

public enum Brows { Calm, Raised, Worried, Cross }

public enum Lips { Smile, Grin, Laugh, Oh, Pucker, Ah, Munch, Full, Frown, Flat, Yuck, Lick, Grit, Drool, Pout, Pursed }

public enum Cheeks { Rosy, Flushed, Chilled, Queasy }

public readonly record struct Expression(
    Lids Lids, Lips Lips, Brows Brows = Brows.Calm, Irises Irises = Irises.Round, Cheeks Cheeks = Cheeks.Rosy)
{
    public static Expression Content => new(Lids.Open, Lips.Smile);
    public static Expression Glad => new(Lids.Open, Lips.Grin);
    public static Expression Beaming => new(Lids.Smiling, Lips.Laugh, Brows.Raised);
    public static Expression Laughing => new(Lids.Happy, Lips.Laugh, Brows.Raised);
    public static Expression Blissful => new(Lids.Happy, Lips.Smile, Cheeks: Cheeks.Flushed);
    public static Expression Serene => new(Lids.Closed, Lips.Smile, Brows.Raised);
    public static Expression Winking => Glad with { Winks = true };
    public static Expression Curious => new(Lids.Open, Lips.Oh, Brows.Raised);
    public static Expression Amazed => new(Lids.Open, Lips.Ah, Brows.Raised, Irises.Small);
    public static Expression Starry => new(Lids.Open, Lips.Laugh, Brows.Raised, Irises.Stars);
    public static Expression Smitten => new(Lids.Open, Lips.Laugh, Brows.Raised, Irises.Hearts, Cheeks.Flushed);
    public static Expression Keen => new(Lids.Smiling, Lips.Grin, Brows.Cross);
    public static Expression Sad => new(Lids.Sad, Lips.Frown, Brows.Worried);
    public static Expression Sulky => new(Lids.Closed, Lips.Frown, Brows.Cross);
    public static Expression Bored => new(Lids.Half, Lips.Flat);
    public static Expression Disgusted => new(Lids.Squeezed, Lips.Yuck, Brows.Cross, Cheeks: Cheeks.Queasy);
    public static Expression Puckered => new(Lids.Squeezed, Lips.Pucker, Brows.Worried);
    public static Expression Frozen => new(Lids.Open, Lips.Grit, Brows.Worried, Irises.Small, Cheeks.Chilled);
    public static Expression Burning => new(Lids.Open, Lips.Yuck, Brows.Worried, Irises.Small, Cheeks.Flushed);
    public static Expression Yummy => new(Lids.Happy, Lips.Lick, Brows.Raised);
    public static Expression Longing => new(Lids.Open, Lips.Drool, Brows.Worried, Irises.Stars);

    /// <summary>
    /// The same, about what she did not ask for: no stars or hearts, brows lifted in the middle, and a pout where she would smile. A
    /// small child reads knitted brows as a scolding, not as "I'd rather not". What already says "no" (a frown, a yuck, a shock) is
    /// said as it is.
    /// </summary>
    public Expression Unwillingly() => SaysNo ? this : Unstarred() with
    {
        Lids = Lids is Lids.Happy or Lids.Smiling or Lids.Half ? Lids.Open : Lids,
        Brows = Brows.Worried,
        Lips = Lips is Lips.Smile or Lips.Grin or Lips.Laugh or Lips.Drool or Lips.Lick or Lips.Flat ? Lips.Pout : Lips,
        Winks = false,
    };

    /// <summary>The same with round eyes where it had stars or hearts in them.</summary>
    public Expression Unstarred() => Irises is Irises.Stars or Irises.Hearts ? this with { Irises = Irises.Round } : this;

    bool SaysNo => Lips is Lips.Pout or Lips.Pursed or Lips.Frown or Lips.Yuck or Lips.Grit or Lips.Pucker || Irises == Irises.Small;

    /// <summary>Her left eye is shut in a smile.</summary>
    public bool Winks { get; init; }

    /// <summary>The whole expression as one number, for a clip to carry.</summary>
    public int Code => (int)Lids | (int)Lips << 4 | (int)Brows << 9 | (int)Irises << 12 | (int)Cheeks << 15 | (Winks ? 1 << 18 : 0);

    public static Expression Of(int code) =>
        new((Lids)(code & 15), (Lips)(code >> 4 & 31), (Brows)(code >> 9 & 7), (Irises)(code >> 12 & 7),
            (Cheeks)(code >> 15 & 7))
        { Winks = code >> 18 == 1 };
}
