using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Draws a sprite that has no pixels yet as its rectangle.</summary>
internal static class SpriteOutline
{
    extension(Sprite sprite)
    {
        public Vector2 Size => sprite.Bounds.Size;

        public void Draw(SKCanvas surface, SKRect box, SKColor tint)
        {
            using var paint = new SKPaint { Color = tint };
            surface.DrawRect(box, paint);
        }
    }
}
