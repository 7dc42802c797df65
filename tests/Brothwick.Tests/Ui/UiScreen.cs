/*
 * Sets up a 750 by 1334 screen with a test world and one UiRoot, and gives the interface tests
 * short ways to build and drive it. Add and Group hang objects under the root or a given parent;
 * Down, Move, Up and Wheel turn a design point into pixels with At and hand it to UiEvents. Draw
 * builds the passes into a list the test can inspect. The screen size is static state, so a test
 * must dispose its UiScreen when done.
 */
using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Ui;

/// <summary>An engine with one interface root, a way to add widgets in code and a pretend finger.</summary>
internal sealed class UiScreen : IDisposable
{
    public UiScreen()
    {
        // The size is set before the world and the root exist, so both start on a known screen.
        Screen.Width = 750;
        Screen.Height = 1334;
        World = new TestWorld();
        Root = SceneObject.Create("UI Root").AddComponent<UiRoot>();
    }

    public TestWorld World { get; }

    public UiRoot Root { get; }

    public T Add<T>(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
        where T : UiWidget, new()
    {
        var obj = (parent ?? Root.SceneObject).CreateChild(name);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var widget = obj.AddComponent<T>();
        widget.Size = size;
        return widget;
    }

    public SceneObject Group(string name, Vector2 position, SceneObject? parent = null)
    {
        var obj = (parent ?? Root.SceneObject).CreateChild(name);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>A design point as the pointer reports it: game-screen pixels, y up.</summary>
    public static Vector2 At(Vector2 design) => design * UiRoot.PixelScale + new Vector2(Screen.Width, Screen.Height) / 2f;

    public bool Down(Vector2 design, int id = 0) => UiEvents.Dispatch(new UiPointerEvent(id, UiPointerPhase.Down, At(design)));

    public bool Move(Vector2 design, int id = 0) => UiEvents.Dispatch(new UiPointerEvent(id, UiPointerPhase.Move, At(design)));

    public bool Up(Vector2 design, int id = 0) => UiEvents.Dispatch(new UiPointerEvent(id, UiPointerPhase.Up, At(design)));

    /// <summary>
    /// The id of -1 keeps the wheel apart from the fingers, which count from 0.
    /// </summary>
    public bool Wheel(Vector2 design, float notches) => UiEvents.Dispatch(new UiPointerEvent(-1, UiPointerPhase.Wheel, At(design), notches));

    /// <summary>Presses, moves in even steps and lets go, a frame between steps.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4, int id = 0)
    {
        Down(from, id);
        for (var i = 1; i <= steps; i++)
        {
            World.Frames(1);
            // From 0 to 100 in four steps this moves to 25, 50, 75 and 100. The last move already
            // reaches the end, so the release adds no movement. The cast avoids integer division.
            Move(Vector2.Lerp(from, to, i / (float)steps), id);
        }
        Up(to, id);
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        DrawPasses.Build(list);
        return list;
    }

    public void Dispose()
    {
        // Puts back the size that a test may have changed, so that the next one does not inherit
        // it.
        Screen.Width = 750;
        Screen.Height = 1334;
        World.Dispose();
    }
}
