namespace Brimlet.Harness;

/// <summary>The bot's mind in the level: where to go for what, when to dodge, and where to aim.</summary>
internal sealed class Navigator
{
    private const float DodgeMargin = 0.9f;
    private const float AimPush = 0.05f;

    /// <summary>The seconds that it tries for a pick-up before it gives that up.</summary>
    private const float Patience = 1.5f;

    private readonly RouteMap _map = new();
    private readonly Dictionary<CollectableBase, float> _spentOn = [];
    private bool _isFetching = true;
    private bool _isResting;

    /// <summary>The joystick's value for this frame.</summary>
    public Vector2 Decide(GameplayManager run, HunterBase hunter)
    {
        if (hunter.CurrentWaterVolume >= hunter.CurrentWaterCapacity - 1) _isFetching = false;
        else if (hunter.CurrentWaterVolume == 0) _isFetching = true;

        var errand =
            run is TutorialGameplayManager { EndPoint: not null } ? Errand.Flag : _isFetching ? Errand.Well : Errand.Tank;
        _map.Chart(run, errand);
        var here = Flat(hunter.Transform.Position);
        if (!hunter.IsUnderSafeArea && Threat(run, here) is { } threat) return _map.WayOut(here, threat);
        if (_isResting = hunter.CurrentStamina <= (_isResting ? 0.4f * hunter.CurrentMaxStamina : 0)) return Vector2.Zero;
        if (Treat(run, hunter, here) is { } treat) return Vector2.Normalize(treat - here);
        return IsAtWork(hunter, errand) ? Aim(run, hunter, here) : _map.WayFrom(here);
    }

    internal static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static bool IsAtWork(HunterBase hunter, Errand errand)
    {
        foreach (var thing in hunter.InteractableBases)
            if (errand == Errand.Well ? thing is Well : errand == Errand.Tank && thing is WaterTank) return true;
        return false;
    }

    /// <summary>The place of a monster whose blow is about to land here.</summary>
    private static Vector2? Threat(GameplayManager run, Vector2 here)
    {
        foreach (var enemy in run.EnemyList.Values)
        {
            var offset = here - Flat(enemy.Position);
            var reach = enemy.EnemyAttribute.AttackRadius + DodgeMargin;
            if (enemy.EnemyState == EnemyState.Attack && enemy is not Cachoomel && offset.Length() < reach + 0.3f)
                return Flat(enemy.Position);
        }

        return null;
    }

    /// <summary>A pick-up that is worth a few steps, and can be reached in safety.</summary>
    private Vector2? Treat(GameplayManager run, HunterBase hunter, Vector2 here)
    {
        foreach (var item in run.CollectableList.Values)
        {
            var worth =
                item switch { Sandwich => hunter.HealthFraction < 0.75f ? 6 : 0, WaterBottle => _isFetching ? 3 : 0, _ => 2.5f };
            var there = Flat(item.Transform.Position);
            var distance = Vector2.Distance(here, there);
            if (!item.IsActive || distance == 0 || distance >= worth || !_map.IsClear(here, there)) continue;
            if ((_spentOn[item] = _spentOn.GetValueOrDefault(item) + Time.Delta) < Patience) return there;
        }

        return null;
    }

    /// <summary>Stands still, but for the nudge that turns its fire on the nearest monster.</summary>
    private static Vector2 Aim(GameplayManager run, HunterBase hunter, Vector2 here)
    {
        var (aim, nearest) = (Vector2.Zero, hunter.HunterCurrentAttribute.BulletDistance);
        foreach (var enemy in run.EnemyList.Values)
        {
            var offset = Flat(enemy.Position) - here;
            if (enemy is { IsOpenToShots: true, EnemyState: not EnemyState.Dead } && offset.Length() is > 0 and var distance
                && distance < nearest)
                (aim, nearest) = (offset / distance, distance);
        }

        var miss = Vector2.Distance(aim, Vector2.Normalize(hunter.JoystickLastPosition)) * nearest;
        return miss > 0.6f ? aim * AimPush : Vector2.Zero;
    }
}
