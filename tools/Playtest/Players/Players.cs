/*
 * Picks the player for a run from its mode, stage and idle flag. The table of plan classes is
 * built once, by reflection over this assembly, so a class joins it by carrying the attribute.
 */
using System.Reflection;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Players;

/// <summary>Chooses who plays a run: a stage's own plan when it has one, else the general player.</summary>
public static class Players
{
    private static readonly List<(StagePlanAttribute plan, Type type)> _plans = typeof(Players)
        .Assembly.GetTypes()
        .Select(t => (plan: t.GetCustomAttribute<StagePlanAttribute>(), type: t))
        .Where(x => x.plan is not null)
        .Select(x => (x.plan!, x.type))
        .ToList();

    public static IPlayer For(RunSpec spec, Plan? rehearsal)
    {
        if (spec.Mode == "draw")
            return spec.Idle ? new DrawMode.TapPlayer() : new DrawMode.TracePlayer(spec);
        if (spec.Idle)
            return new IdlePlayer();
        // The first match wins, in reflection order, so two plans should not claim the same stage.
        foreach (var (plan, type) in _plans)
        {
            var modeFits = plan.Mode == spec.Mode || (plan.Mode == "any" && spec.Mode != "draw");
            // A null rehearsal still goes in as one argument, so the constructor taking a Plan is
            // found.
            if (modeFits && plan.Stages.Contains(spec.Stage))
                return (IPlayer)Activator.CreateInstance(type, rehearsal)!;
        }
        return new CatchPlayer(rehearsal);
    }
}
