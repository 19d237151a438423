namespace Trundale.Game.City;

/// <summary>A knocked-out character, lying until its body is taken back to the pool; it may drop what it carried.</summary>
public sealed class DeathStateBehaviour : CharacterState
{
    public override void OnStartState()
    {
        characterAnimSync.death = true;
        characterAnimSync.walkMode = 0;
        characterAnimSync.randomNumber = -1;
        characterControl.ChangeColliderStatus(false);
        characterControl.DropItems();
        characterControl.ReturnToPoolWithDelay(characterControl.Settings.bodyHideDelay);
    }

    public override void OnEndState() => characterAnimSync.death = false;
}
