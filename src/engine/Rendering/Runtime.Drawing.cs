/*
 * Paints a frame in layers: cameras under the widgets, the widgets, then cameras over them, each
 * group by rising Depth. A curtain leaves out the first group. The cameras share one sorted list
 * of renderers and one batch, which each begins and flushes in its turn.
 */
using SkiaSharp;

namespace Vanelda.Engine;

public sealed partial class Runtime
{
    private readonly SpriteBatch batch = new();

    /// <summary>Draws the present frame on a canvas whose units are the screen's pixels. It changes nothing in the run.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(SKColors.Black);
        // Greater Z lies farther off and is drawn first; the sort is stable, so equals keep their
        // order in Members.
        var backToFront = Renderers.Members.OrderByDescending(renderer => renderer.Transform.Position.Z).ToList();
        var cameras = Cameras.Members.OrderBy(camera => camera.Depth).ToLookup(camera => camera.OverWidgets);
        foreach (var camera in Ui.Curtain is null ? cameras[false] : []) Draw(canvas, camera, backToFront);
        Ui.Draw(canvas);
        foreach (var camera in cameras[true]) Draw(canvas, camera, backToFront);
    }

    private void Draw(SKCanvas canvas, Camera camera, List<Renderer> backToFront)
    {
        var (pixels, view) = (camera.PixelRect, camera.View);
        if (!(pixels.Width > 0 && pixels.Height > 0 && view.Height > 0)) return;
        var viewport = SKRect.Create(pixels.X, Screen.Height - pixels.Top, pixels.Width, pixels.Height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport);
        if (camera.Background.Alpha > 0) canvas.DrawColor(camera.Background, SKBlendMode.SrcOver);

        // Height alone sets the scale: 720 pixels for a view 10 units high give 72 a unit. The
        // negative y below turns the world's upward y into the canvas's downward one.
        var zoom = pixels.Height / view.Height;
        var toViewport = new Matrix3x2(zoom, 0, 0, -zoom, viewport.MidX, viewport.MidY);
        batch.Begin(canvas, Matrix3x2.CreateTranslation(-view.Center) * toViewport);
        Action<Renderer> draw = renderer => renderer.Draw(batch);
        foreach (var renderer in backToFront)
            if (renderer.Alpha > 0 && camera.Shows(renderer.SceneObject.Layer))
                Guard.Run(renderer, draw);
        // Draws the sprites still waiting, while this camera's clip holds.
        Guard.Run(batch.Flush);
    }
}
