using SkiaSharp;

namespace Vanelda.Headless;

public partial class Driver
{
    /// <summary>The screen as it is now.</summary>
    public SKImage Shot() => Shot(Pictures.WholeScreen, new SKSizeI(runtime.Screen.Width, runtime.Screen.Height));

    /// <summary>A region of the screen, in fractions from the top left, drawn afresh at this size.</summary>
    public SKImage Shot(SKRect region, SKSizeI size) => Pictures.Paint(size, canvas =>
    {
        var screen = runtime.Screen;
        canvas.Scale(size.Width / (region.Width * screen.Width), size.Height / (region.Height * screen.Height));
        canvas.Translate(-region.Left * screen.Width, -region.Top * screen.Height);
        Runtime.Draw(canvas);
    });
}
