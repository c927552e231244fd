namespace Vanelda.Treehouse;

/// <summary>The sunflower among its leaves.</summary>
public sealed class FlowerLeafController : StillBase;

/// <summary>A tuft of grass.</summary>
public sealed class GrassController : StillBase;

/// <summary>The blossom that grows on a branch.</summary>
public sealed class TreeFlowerController : StillBase;
