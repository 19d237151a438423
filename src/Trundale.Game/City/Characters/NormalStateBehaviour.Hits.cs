namespace Trundale.Game.City;

// How a walker takes a hit: it runs, or turns on whoever hit it.
public sealed partial class NormalStateBehaviour
{
    private const int ReactionDraws = 11;

    public override void OnGetHit(int damage)
    {
        base.OnGetHit(damage);
        if (characterControl.state == EnumCharacterState.Death)
            return;
        // Drawn even when the hit fell in the moment of immunity.
        var reaction = Rng.Range(0, ReactionDraws);
        if (reaction is 7 or 8 && characterControl.fightingState is not null)
        {
            characterControl.typeAgression = 1;
            characterControl.state = EnumCharacterState.Fighting;
        }
        else if (reaction is 9 or 10 && characterControl.shootinglState is not null)
        {
            characterControl.typeAgression = 2;
            characterControl.state = EnumCharacterState.Shooting;
        }
        else
        {
            // A character that cannot fight runs instead.
            characterControl.typeAgression = 0;
            if (characterControl.state == EnumCharacterState.Normal)
                characterAnimSync.randomNumber = numberCharacterType;
        }
    }
}
