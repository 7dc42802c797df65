namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>Tires turn up one at a time, from 2.5 s on, one every 0.75 s.</summary>
public sealed class Stage217 : Component
{
    [Setting]
    private SceneObject[] Tires = Array.Empty<SceneObject>();

    private int idx;

    public int Shown => idx;

    protected override void OnStart() => InvokeRepeating(ShowTire, 2.5f, 0.75f);

    private void ShowTire()
    {
        if (idx >= Tires.Length)
        {
            CancelInvoke();
            return;
        }
        Tires[idx]?.SetActive(true);
        idx++;
    }
}
