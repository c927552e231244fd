namespace Vanelda.Animation;

/// <summary>An unseen image, stretched over the screen, whose colours steer the wandering movers.</summary>
public sealed class ForceMap : SingletonComponent<ForceMap>
{
    public Image texture = new();
    public Camera? mainCamera;

    private Camera View => mainCamera ?? Camera.Main!;

    /// <summary>Red, green and blue from 0 to 1 under a place in the world.</summary>
    public Vector3 GetRGB(Vector3 position)
    {
        var pixel = Vector2.Round(View.WorldToScreen(position.XY()));
        return ForceMapRGB(Vector2.Clamp(pixel, Vector2.Zero, Runtime.Screen.Size - Vector2.One));
    }

    // Looked up on demand: a table for every pixel of the screen would cost 25 MB and give the same answers.
    private Vector3 ForceMapRGB(Vector2 screenPixel)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var cell = Vector2.Clamp(Vector2.Round(View.ScreenToViewport(screenPixel) * size), Vector2.Zero, size - Vector2.One);
        var rgb = texture.Pixels[(int)cell.Y * texture.Width + (int)cell.X];
        return new Vector3((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) / byte.MaxValue;
    }

    /// <summary>Pixels as 0xRRGGBB, in rows from the bottom.</summary>
    public sealed class Image
    {
        public int Width = 1;
        public int[] Pixels = [0x808080];

        public int Height => Pixels.Length / Width;
    }
}
