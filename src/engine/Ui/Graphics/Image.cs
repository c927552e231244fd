using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillDirection { Rightwards, Upwards, Clockwise }

/// <summary>A picture, nine-sliced if it has borders, or without a picture a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>For an image whose picture comes later, or never: shows nothing meanwhile instead of a plain colour.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Draw(SKCanvas surface, SKRect box, SKColor color)
    {
        if (FillAmount <= 0 || color.Alpha == 0) return;
        using var restore = new SKAutoCanvasRestore(surface);
        if (FillAmount < 1) ClipToFill(surface, box);
        if (Sprite is not null)
        {
            Sprite.Draw(surface, KeepAspect ? box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : box, color);
        }
        else if (!NeedsSprite)
        {
            using var paint = new SKPaint { Color = color };
            surface.DrawRect(box, paint);
        }
    }

    private void ClipToFill(SKCanvas surface, SKRect box)
    {
        if (FillDirection == FillDirection.Rightwards)
        {
            surface.ClipRect(box with { Right = box.Left + box.Width * FillAmount }, antialias: true);
        }
        else if (FillDirection == FillDirection.Upwards)
        {
            surface.ClipRect(box with { Top = box.Bottom - box.Height * FillAmount }, antialias: true);
        }
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            surface.ClipPath(wedge, antialias: true);
        }
    }
}
