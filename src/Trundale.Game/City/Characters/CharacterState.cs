namespace Trundale.Game.City;

/// <summary>
/// One state of a character. The controller starts, ends and steps the current one on the master only; hits reach it
/// on every client that hears them.
/// </summary>
public abstract class CharacterState : NetworkComponent
{
    public NewCharacterController characterControl = null!;
    public Animator? characterAnimator;
    public CharacterAnimationSync characterAnimSync = null!;

    /// <summary>A derived creation hook calls this first.</summary>
    protected override void OnCreate()
    {
        characterControl = Node.Require<NewCharacterController>();
        characterAnimator = Node.Get<Animator>();
        characterAnimSync = characterControl.animationSync;
    }

    public virtual void OnStartState() { }

    public virtual void OnEndState() { }

    public virtual void OnGetHit(int damage) => characterControl.TakeHit(damage);

    public virtual void StateUpdate() { }
}
