using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>Each test of a subclass begins on the theme's freshly opened page, and fails if an error is logged.</summary>
public abstract class ThemeTest(string theme, int seed = 1) : Driver(TestBook.Into(theme) with { Seed = seed });
