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

    // Far smaller than its picture: a foot on the rim is not yet a fall.
    protected override void Assemble()
    {
        Object.Tag = Tags.Trap;
        Object.Add(new SphereCollider(0.45f) { IsTrigger = true });
        Object.AddDecal("traps/pit", Vector2.One, Color.White);
    }
}
