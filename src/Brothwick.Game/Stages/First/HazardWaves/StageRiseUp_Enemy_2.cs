/*
 * Reacts to contacts by the name of the object touched: it breaks the cylinder, loses its own
 * collider, or leaves the row. The tests are independent, so one contact can set off several.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>A creature of the sinking row: the guard bar (or a ball) knocks it out of the row and it drops away.</summary>
public sealed class StageRiseUp_Enemy_2 : Component
{
    private bool _shouldChangeParent;

    public bool IsInRow => _shouldChangeParent;

    protected override void OnStart() => _shouldChangeParent = true;

    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.OtherObject;
        var name = other.Name;
        if (name.Contains("UdonCylinder"))
            StageRiseUp_Enemy.BreakCylinder(other);
        if (name.Contains("RemovedAxe"))
            SwitchOffCollider();
        if ((name.Contains("Protect") || name.Contains("Ball")) && _shouldChangeParent)
            KnockOff();
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.SceneObject.Name.Contains("RemovedAxe"))
            SwitchOffCollider();
    }

    private void SwitchOffCollider()
    {
        if (GetComponent<Collider2D>() is { } collider)
            collider.Enabled = false;
    }

    private void KnockOff()
    {
        // Cleared before the move, so a second hit cannot lift the creature another level up the
        // hierarchy.
        _shouldChangeParent = false;
        var grandparent = Transform.Parent?.Parent;
        // The sinking row moves its children by moving the parent, so the creature must leave that
        // parent to fall by its own gravity.
        Transform.SetParent(grandparent, true);
        if (GetComponent<Body2D>() is { } body)
            body.GravityScale = 3f;
    }
}
