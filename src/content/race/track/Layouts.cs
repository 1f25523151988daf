namespace Zarelle.Content;

/// <summary>
/// An obstacle set as eight rows of three lanes, nearest first: * star, o coin, A and O the same in the air, d diamond, # obstacle,
/// ~ obstacle that wanders, ^ ramp, | rail. The first two rows hold no obstacle, because a jump may land there.
/// </summary>
public sealed record Layout(string Plan)
{
    public string[] Rows => Plan.Split(' ');
    public Layout Flipped => new(string.Join(' ', Rows.Select(row => string.Concat(row.Reverse()))));
}

public static class Layouts
{
    public static readonly Layout StarLine = new("... .*. ... .*. ... .*. ... ...");
    public static readonly Layout CoinLine = new("... ... o.. o.. o.. o.. ... ...");
    public static readonly Layout Swoop = new("... o.. *.. ... .o. ... ..* ..o");
    public static readonly Layout HomeStretch = new("... ... o*o ... o*o ... .d. ...");

    public static readonly Layout BigRamp = new("... ^^^ ... .O. .A. .O. ... ...");
    public static readonly Layout WideRamp = new("... ^^. ... O.. A.. O.# ... ...");
    public static readonly Layout Leap = new("... ^^^ ... .O. ### .A. ... ...");
    public static readonly Layout SideRamp = new("... ..^ ... ..O .#A ..O ... ...");
    public static readonly Layout BraveRamp = new("... .^. ... .A. #O# .A. ... ...");

    public static readonly Layout Rail = new("... .|. .|. .|. .|. .|. .|. ...");
    public static readonly Layout SideRail = new("... |.. |.. |.. |.# |.. |.. d..");
    public static readonly Layout TwinRails = new("... |.| |.| |.| |#| |.| |.| ...");

    public static readonly Layout Lone = new("... ... ... .o. #*. .o. ... ...");
    public static readonly Layout Island = new("... ... ... *.o o#o *.o ... ...");
    public static readonly Layout Gate = new("... ... ... .o. #*# .o. ... ...");
    public static readonly Layout Wall = new("... ... ... ..o ##* ..o ... ...");
    public static readonly Layout Wanderer = new("... ... ... ..o ~.o ..o ... ...");
    public static readonly Layout Slalom = new("... .*. #*. ... ... ... *#. *..");
    public static readonly Layout Chicane = new("... ..* ##* ... ... ... .o. #o#");
    public static readonly Layout Alley = new("... ... #*# .o. #*# .o. #d# ...");
    public static readonly Layout Parade = new("... ... ~.* ..* ~.* ... ..o .#o");
    public static readonly Layout ZigZag = new("... *.. *## ... ... ... ..* ##*");
}
