using System.Numerics;

namespace Brothwick.Platform.Hosting;

/// <summary>
/// Where a host shows the game screen in its window: the largest rectangle of the game screen's
/// shape that fits, centred, in whole window pixels (y down); bars fill the rest.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int GameWidth, int GameHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int gameWidth, int gameHeight)
    {
        var scale = MathF.Min(windowWidth / (float)gameWidth, windowHeight / (float)gameHeight);
        var w = Math.Clamp((int)MathF.Round(gameWidth * scale), 1, Math.Max(1, windowWidth));
        var h = Math.Clamp((int)MathF.Round(gameHeight * scale), 1, Math.Max(1, windowHeight));
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, gameWidth, gameHeight);
    }

    /// <summary>A window point (pixels, y down) as game-screen pixels with y up from the bottom-left.</summary>
    public Vector2 ToGame(float windowX, float windowY) =>
        new((windowX - X) * GameWidth / Width, GameHeight - (windowY - Y) * GameHeight / Height);

    /// <summary>A game-screen point (y up) as a window point (y down).</summary>
    public Vector2 ToWindow(Vector2 game) => new(X + game.X * Width / GameWidth, Y + (GameHeight - game.Y) * Height / GameHeight);

    /// <summary>Whether a game-screen point lies on the game screen rather than on a bar.</summary>
    public bool Holds(Vector2 game) => game.X >= 0f && game.X <= GameWidth && game.Y >= 0f && game.Y <= GameHeight;
}
