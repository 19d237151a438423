namespace Trundale.Game.City;

// Walking, hits and death.
public sealed partial class CharacterAnimationSync
{
    private float _walkMode;
    private int _randomNumber = -1;
    private int _getHit;
    private bool _death;

    /// <summary>0 stand, 1 walk, 2 run, 3 jump aside.</summary>
    public float walkMode
    {
        get => _walkMode;
        set => PublishChangeAsMaster(nameof(WalkModeHashSync), _walkMode, value);
    }

    /// <summary>The idle and walk variant; -1 none.</summary>
    public int randomNumber
    {
        get => _randomNumber;
        set => PublishChangeAsMaster(nameof(RandomNumberHashSync), _randomNumber, value);
    }

    /// <summary>1 while flinching from a hit, 0 once the character can be hit again.</summary>
    public int getHit
    {
        get => _getHit;
        set => PublishChangeAsMaster(nameof(GetHitHashSync), _getHit, value);
    }

    public bool death
    {
        get => _death;
        set => PublishChangeAsMaster(nameof(DeathHashSync), _death, value);
    }

    public void RequestToWalkModeHashSync(float value) => Publish(nameof(WalkModeHashSync), value);

    public void RequestToRandomNumberHashSync(int value) => Publish(nameof(RandomNumberHashSync), value);

    public void RequestToGetHitHashSync(int value) => Publish(nameof(GetHitHashSync), value);

    public void RequestToDeathHashSync(bool value) => Publish(nameof(DeathHashSync), value);

    [Remote(Sender.Master)]
    public void WalkModeHashSync(float value) => Show(CharacterParameters.WalkMode, _walkMode = value);

    [Remote(Sender.Master)]
    public void RandomNumberHashSync(int value) => Show(CharacterParameters.RandomNumber, _randomNumber = value);

    [Remote(Sender.Master)]
    public void GetHitHashSync(int value)
    {
        // A hit breaks off an idle variant and any aim; the shooter takes aim again on its next frame.
        if (value != 0)
        {
            randomNumber = -1;
            inShoot1 = false;
            inShoot2 = false;
            typeShootWalk = -1;
        }
        Show(CharacterParameters.GetHit, _getHit = value);
    }

    [Remote(Sender.Master)]
    public void DeathHashSync(bool value) => Show(CharacterParameters.Death, _death = value);
}
