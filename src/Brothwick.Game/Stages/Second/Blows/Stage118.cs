using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>
/// A hammer over three spawners: it bumps, then swings a quarter turn to knock the noodle of one
/// spawner about while the next one comes on; a coin toss ends it after two swings with a noodle
/// dropped on the left, or sends it round a third time, dropping as it swings.
/// </summary>
public sealed class Stage118 : Component
{
    private const float BrakeRatio = 0.94f;

    [Setting]
    private Body2D? _hammer;

    [Setting]
    private UdonSpawn[] _udonSpawnArray = [];

    [Setting]
    private UdonSpawn? _udonSpawnLeft;

    /// <summary>Whether the toss ended it after two swings; null until it is made.</summary>
    public bool? IsEnd { get; private set; }

    public bool IsDone { get; private set; }

    protected override void OnCreate()
    {
        foreach (var spawner in _udonSpawnArray)
            spawner?.SceneObject.SetActive(false);
        _udonSpawnLeft?.SceneObject.SetActive(false);
        if (_hammer.Exists())
            _hammer.Rotation = -90f;
    }

    protected override void OnStart() => StartRoutine(Play());


    private IEnumerator Play()
    {
        SwitchOn(0);
        yield return WaitForSecondsFixedUpdate.Wait(1f);
        yield return Bump();
        SwitchOff(0);
        SwitchOn(1);
        yield return Swing(-90f);
        var isEnd = GameRandom.Range(0, 2) == 0;
        IsEnd = isEnd;
        yield return WaitForSecondsFixedUpdate.Wait(1f);
        yield return Bump();
        SwitchOff(1);
        if (isEnd)
        {
            _udonSpawnLeft?.SceneObject.SetActive(true);
            Brake();
        }
        else
        {
            SwitchOn(2);
        }
        yield return Swing(0f);
        if (!isEnd)
        {
            yield return WaitForSecondsFixedUpdate.Wait(1f);
            yield return Bump();
            Brake();
            for (var i = 0; i <= 18; i++)
            {
                _hammer?.MoveRotation(90f + 5f * i);
                _hammer?.MovePosition(new Vector2(0f, 3.5f - 0.2f * i));
                yield return Wait.PhysicsStep;
            }
        }
        IsDone = true;
    }

    private IEnumerator Bump()
    {
        _hammer?.MovePosition(new Vector2(0f, 3.7f));
        yield return WaitForSecondsFixedUpdate.Wait(0.2f);
        _hammer?.MovePosition(new Vector2(0f, 3.5f));
        yield return WaitForSecondsFixedUpdate.Wait(0.2f);
    }

    private IEnumerator Swing(float from)
    {
        for (var i = 0; i <= 18; i++)
        {
            _hammer?.MoveRotation(from + 5f * i);
            yield return Wait.PhysicsStep;
        }
    }

    private void Brake()
    {
        if (_hammer.Exists())
            _hammer.AddComponent<ChangeUdonForce>().Ratio = BrakeRatio;
    }

    private void SwitchOn(int index)
    {
        if (index < _udonSpawnArray.Length)
            _udonSpawnArray[index]?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Switches a spawner off. Its noodle is handed to the spawner's parent first: switching a
    /// spawner off must not take a noodle already in play out of the stage with it.
    /// </summary>
    private void SwitchOff(int index)
    {
        if (index >= _udonSpawnArray.Length || _udonSpawnArray[index] is not { } spawner || !spawner.Exists())
            return;
        foreach (var udon in spawner.GetComponentsInChildren<Udon>())
            udon.Transform.SetParent(spawner.Transform.Parent, true);
        spawner.SceneObject.SetActive(false);
    }
}
