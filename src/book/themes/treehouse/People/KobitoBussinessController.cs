namespace Vanelda.Treehouse;

/// <summary>The clerk, who stops to look at his watch.</summary>
public sealed class KobitoBussinessController : Resident;
