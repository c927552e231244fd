namespace Vanelda.Kit;

// What the film crew and the monkey need to know about a theme.
public abstract partial class ThemeFolder
{
    /// <summary>
    /// How the theme is played for its card, in the language of <c>./tool look</c>. The camera runs for seven seconds from
    /// the line "film", and the first three "shot" lines give the artwork pictures. Without a script a toddler is filmed.
    /// </summary>
    public virtual string? FilmScript => null;

    /// <summary>The objects, by name, that may rightly ignore taps, each with the reason.</summary>
    public virtual Dictionary<string, string> RightlyStill => [];
}
