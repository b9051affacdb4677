namespace Brimlet.Game.World;

/// <summary>A hole that swallows the hunter, however well protected, and every monster but the largest.</summary>
public class Pit() : TrapBase(TrapId.Pit)
{
    public override void OnDamageObject(IDamage victim)
    {
        // A hunter that is down already may still come to a pit, carried by a whirlwind or a barrel's shot, or at the
        // edge of two pits at once: it does not die a second time.
        if (victim is HunterBase { HunterState: not HunterState.Dead } hunter)
        {
            hunter.PlaySfx(CharacterAudioType.Fell_Hole);
            hunter.Move(Vector2.Zero);
            hunter.ChangeState(HunterState.Dead);
        }
        else if (victim is EnemyBase { EnemyId: not EnemyId.SawTooth } enemy)
        {
            enemy.ChangeState(EnemyState.Dead);
        }
    }

    private const float Radius = 0.45f;

    /// <summary>How far out "traps/pit" draws the edge of its hole.</summary>
    private const float HoleShare = 92f / 124;

    // The hole is drawn where the hunter falls: as soon as the side of its box is over the pit, half its width before
    // its feet are.
    protected override void Assemble()
    {
        Object.Tag = Tags.Trap;
        Object.Add(new SphereCollider(Radius) { IsTrigger = true });
        Object.AddArea("traps/pit", new Vector2(2 * Radius + HunterBase.Width), HoleShare, Color.White);
    }
}
