using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>Rains sushi, one to three pieces every 1.4 s; once the trigger has woken, the next middle piece is the real one.</summary>
public sealed class StageShushiFallDown : Component
{
    public const float Span = 1.4f;

    [Setting]
    private SceneObject[] shushisFake = Array.Empty<SceneObject>();

    [Setting]
    private SceneObject[] shushisReal = Array.Empty<SceneObject>();

    private bool _triggerEnable;

    protected override void OnEnabled() => TriggerShushi.OnTriggerEnable += TriggerShushi_OnTriggerEnable;

    protected override void OnDisabled() => TriggerShushi.OnTriggerEnable -= TriggerShushi_OnTriggerEnable;

    public void TriggerShushi_OnTriggerEnable() => _triggerEnable = true;

    protected override void OnStart() => StartRoutine(Rain());

    private IEnumerator Rain()
    {
        yield return Wait.Seconds(1f);
        while (true)
        {
            var v = GameRandom.Value;
            InstantieShushi(shushisFake, new Vector3(0f, 2.5f, 0f));
            var middle = new Vector3(GameRandom.Range(-1.4f, 1.4f), 0f, 0f);
            if (_triggerEnable)
            {
                _triggerEnable = false;
                InstantieShushi(shushisReal, middle);
            }
            else
            {
                InstantieShushi(shushisFake, middle);
            }
            if (v < 0.5f)
                InstantieShushi(shushisFake, new Vector3(GameRandom.Range(-1.4f, 1.4f), 5f, 0f));
            yield return Wait.Seconds(Span);
        }
    }

    /// <summary>Drops one sushi from the list at an offset from here, at a random turn and with a random spin.</summary>
    public void InstantieShushi(SceneObject[] templates, Vector3 offset)
    {
        if (templates.Length == 0)
            return;
        var template = templates[GameRandom.Range(0, templates.Length)];
        var sushi = SceneObject.Instantiate(template, Transform.Position + offset, Angles.FromZ(GameRandom.Range(0, 360)));
        sushi.SetActive(true);
        sushi.GetComponent<Body2D>()?.AddTorque(GameRandom.Range(-100, 100));
    }
}
