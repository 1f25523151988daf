namespace Zarelle.Game;

public enum HairStyleName { Regular, Buns, Tail }

/// <summary>Wet and Puffy are also the indices of the hair's blend shapes.</summary>
public enum HairShape { Wet, Puffy, Regular }
