namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>
/// Three eggs crack one after another in random order; one of them holds the noodle, the others
/// only a yolk.
/// </summary>
public sealed class EggController : Component
{
    public SceneObject? Egg01;
    public SceneObject? Egg02;
    public SceneObject? Egg03;
    public SceneObject? Egg04;
    public SceneObject? Egg05;
    public SceneObject? Egg06;
    public SceneObject? UdonSpawn;
    public SceneObject[] MainEgg = new SceneObject[3];

    [Setting]
    private int _count = 3;

    private float _delay;
    private int _index;
    private int _udonIndex;
    private readonly List<int> _spawnList = new();

    public int UdonIndex => _udonIndex;

    protected override void OnStart()
    {
        _udonIndex = GameRandom.Range(0, 3);
        StartRoutine(this.DelayMethod(2.5f, () => StartRoutine(BreakEgg())));
    }

    private System.Collections.IEnumerator BreakEgg()
    {
        _delay = GameRandom.Range(0.15f, 0.25f);
        yield return Wait.Seconds(_delay);
        // Three eggs in all: a count set above three must not draw for a fourth for ever.
        if (_spawnList.Count >= 3)
            yield break;
        _index = GetRandomIndex();
        Whole(_index)?.SetActive(false);
        var broken = Broken(_index);
        broken?.SetActive(true);
        var at = broken?.Transform.Position ?? Vector3.Zero;
        if (_index != _udonIndex)
            Place(MainEgg[_index], at - new Vector3(0f, 0.3f, 0f));
        else
            Place(UdonSpawn, at - new Vector3(0f, 0.5f, 0f));
        _count--;
        if (_count > 0)
            StartRoutine(BreakEgg());
    }

    private static void Place(SceneObject? obj, Vector3 at)
    {
        if (!obj.Exists())
            return;
        obj.Transform.Position = at;
        obj.SetActive(true);
    }

    /// <summary>An egg not yet broken, drawn again until a new one comes.</summary>
    private int GetRandomIndex()
    {
        int i;
        do
            i = GameRandom.Range(0, 3);
        while (_spawnList.Contains(i));
        _spawnList.Add(i);
        return i;
    }

    private SceneObject? Whole(int i) => i switch { 0 => Egg01, 1 => Egg02, _ => Egg03 };

    private SceneObject? Broken(int i) => i switch { 0 => Egg04, 1 => Egg05, _ => Egg06 };
}
