using Vector2 = System.Numerics.Vector2;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brothwick.Desktop.Hosting;

/// <summary>The largest rectangle of the game screen's shape that fits the window, centred; bars fill the rest.</summary>
internal readonly record struct Letterbox(Rectangle Area, int GameWidth, int GameHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int gameWidth, int gameHeight)
    {
        var scale = MathF.Min(windowWidth / (float)gameWidth, windowHeight / (float)gameHeight);
        var w = Math.Max(1, (int)MathF.Round(gameWidth * scale));
        var h = Math.Max(1, (int)MathF.Round(gameHeight * scale));
        return new Letterbox(new Rectangle((windowWidth - w) / 2, (windowHeight - h) / 2, w, h), gameWidth, gameHeight);
    }

    /// <summary>Window pixels to game-screen pixels with y up from the bottom-left.</summary>
    public Vector2 ToGame(float windowX, float windowY) =>
        new((windowX - Area.X) * GameWidth / Area.Width, GameHeight - (windowY - Area.Y) * GameHeight / (float)Area.Height);

    public bool Holds(Vector2 game) => game.X >= 0f && game.X <= GameWidth && game.Y >= 0f && game.Y <= GameHeight;

    /// <summary>Window pixels per game-screen pixel.</summary>
    public float Scale => Area.Width / (float)GameWidth;
}
