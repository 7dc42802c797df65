/*
 * Plays the given runs one after another on the host's frame event and gathers a SheetRow for
 * each. Next boots a stage and its player, Step advances the player and decides when to capture,
 * and the last capture of a stage calls Next again. After the final run the rows go to done and
 * the host exits.
 */
using Brothwick.Desktop.Hosting;
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Timing;
using Brothwick.Playtest.Players;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sheets;

/// <summary>
/// Plays each stage in the real window, played by the same players as a sweep, and keeps three
/// pictures of it: the set-up, the action and the end.
/// </summary>
internal sealed class SheetStartup(IReadOnlyList<RunSpec> specs, Action<IReadOnlyList<SheetRow>> done) : IGameStartup
{
    private static readonly float[] Moments = { 0.4f, 1.6f };
    private readonly List<SheetRow> _rows = new();
    private DesktopHost? _host;
    private int _index = -1;
    private IPlayer? _player;
    private SheetRow? _row;
    private bool _ended;
    private int _endFrames;
    private bool _waiting;

    public void Start(DesktopHost host)
    {
        _host = host;
        host.RunUnthrottled(true);
        host.FrameTimed += _ => Step();
        Next();
    }

    private void Next()
    {
        // A row is added only when its stage is over, on the way to the next one.
        if (_row is not null)
            _rows.Add(_row);
        _index++;
        if (_index >= specs.Count)
        {
            done(_rows);
            _host!.Exit();
            return;
        }
        var spec = specs[_index];
        if (!HeadlessGame.StageExists(spec))
        {
            // Cleared so that the nested call does not add a row for the missing stage.
            _row = null;
            Next();
            return;
        }
        _row = new SheetRow(spec);
        var plan = spec.Mode == "draw" ? null : Rehearsal.Watch(spec);
        new HeadlessGame(Screen.Width, Screen.Height).Boot(spec);
        _player = Players.Players.For(spec, plan);
        _ended = false;
        _endFrames = 0;
        GameManager.OnGameEnd += _ => _ended = true;
        Brothwick.Game.DrawMode.Flow.PMRGameManager.OnGameEnd += _ => _ended = true;
    }

    private void Step()
    {
        if (_row is null || _waiting)
            return;
        _player?.Frame();
        var t = Clock.Time;
        // The picture count picks the next moment, so a failed capture is tried again on a later
        // frame. A stage that ends before 1.6 seconds skips that moment. The closing picture comes
        // on the 20th frame counted after the end, or once the clock passes 20 seconds if no end
        // comes.
        if (_row.Pictures.Count < Moments.Length && t >= Moments[_row.Pictures.Count] && !_ended)
            Capture();
        else if ((_ended && ++_endFrames == 20) || t > 20f)
            Capture(last: true);
    }

    private void Capture(bool last = false)
    {
        // Step returns early until the image arrives, so the player gets no frames meanwhile.
        _waiting = true;
        ScreenCapture.Request(image =>
        {
            _waiting = false;
            if (image is not null)
                _row!.Pictures.Add(image);
            if (last)
                Next();
        });
    }
}
