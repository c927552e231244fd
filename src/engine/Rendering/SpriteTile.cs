using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A rectangle of an atlas that is worth drawing. An opaque one hides what lies behind it.</summary>
public readonly record struct SpriteTile(SKRectI Area, bool IsOpaque);
