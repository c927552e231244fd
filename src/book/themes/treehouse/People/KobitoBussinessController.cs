namespace Vanelda.Treehouse;

/// <summary>Somebody out on an errand who stops short at a tap: the clerk at his watch, a neighbour blown off the street.</summary>
public sealed class KobitoBussinessController : Resident;
