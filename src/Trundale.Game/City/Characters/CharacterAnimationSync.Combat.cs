/*
 * Carries the fighting and shooting part of a character's animator values, each through a field, a
 * property, a request and a remote handler. Setting a property publishes a call to the handler it
 * names; when the call arrives, the handler stores the value and passes it to the animator. The
 * fields are written in the handlers alone, so a getter returns what last arrived, not what was
 * last asked for. OnMasterChanged sends the values again through the requests.
 */
namespace Trundale.Game.City;

// Blows, aim and fire.
public sealed partial class CharacterAnimationSync
{
    private bool _inFight;
    private bool _fight1;
    private bool _fight2;
    private bool _fightBita;
    private bool _fightKnife;
    private bool _inShoot1;
    private bool _inShoot2;
    private bool _inShooting;
    private int _typeShootWalk;

    /// <summary>Fighting, chasing or fleeing.</summary>
    public bool inFight
    {
        get => _inFight;
        // The held value goes along with the new one, so a repeat can be told from a change; a
        // chaser assigns true here on every frame of its run to the door.
        set => PublishChangeAsMaster(nameof(InFightHashSync), _inFight, value);
    }

    /// <summary>A blow with the left arm.</summary>
    public bool fight1
    {
        get => _fight1;
        set => PublishChangeAsMaster(nameof(Fight1HashSync), _fight1, value);
    }

    /// <summary>A blow with the right arm.</summary>
    public bool fight2
    {
        get => _fight2;
        set => PublishChangeAsMaster(nameof(Fight2HashSync), _fight2, value);
    }

    /// <summary>A blow with a bat.</summary>
    public bool fightBita
    {
        get => _fightBita;
        set => PublishChangeAsMaster(nameof(FightBitaHashSync), _fightBita, value);
    }

    public bool fightKnife
    {
        get => _fightKnife;
        set => PublishChangeAsMaster(nameof(FightKnifeHashSync), _fightKnife, value);
    }

    /// <summary>Aiming a one-handed gun.</summary>
    public bool inShoot1
    {
        get => _inShoot1;
        // GetHitHashSync also sets this to false, so a hit ends the aim until it is taken again.
        set => PublishChangeAsMaster(nameof(InShoot1HashSync), _inShoot1, value);
    }

    /// <summary>Aiming a long gun.</summary>
    public bool inShoot2
    {
        get => _inShoot2;
        set => PublishChangeAsMaster(nameof(InShoot2HashSync), _inShoot2, value);
    }

    /// <summary>Carrying a gun.</summary>
    public bool inShooting
    {
        get => _inShooting;
        set => PublishChangeAsMaster(nameof(InShootingHashSync), _inShooting, value);
    }

    /// <summary>Walking armed: 0 with a one-handed gun, 1 with a long one; -1 standing.</summary>
    public int typeShootWalk
    {
        get => _typeShootWalk;
        set => PublishChangeAsMaster(nameof(TypeShootWalkHashSync), _typeShootWalk, value);
    }

    /// <summary>
    /// Takes no held value to compare, unlike the setter. OnMasterChanged relies on that: it
    /// publishes the very values the fields already hold.
    /// </summary>
    public void RequestToInFightHashSync(bool value) => Publish(nameof(InFightHashSync), value);

    public void RequestToFight1HashSync(bool value) => Publish(nameof(Fight1HashSync), value);

    public void RequestToFight2HashSync(bool value) => Publish(nameof(Fight2HashSync), value);

    public void RequestToFightBitaHashSync(bool value) => Publish(nameof(FightBitaHashSync), value);

    public void RequestToFightKnifeHashSync(bool value) => Publish(nameof(FightKnifeHashSync), value);

    public void RequestToInShoot1HashSync(bool value) => Publish(nameof(InShoot1HashSync), value);

    public void RequestToInShoot2HashSync(bool value) => Publish(nameof(InShoot2HashSync), value);

    public void RequestToInShootingHashSync(bool value) => Publish(nameof(InShootingHashSync), value);

    public void RequestToTypeShootWalkHashSync(int value) => Publish(nameof(TypeShootWalkHashSync), value);

    /// <summary>
    /// The assignment is the argument, so the field is stored before Show runs, and is kept even
    /// when the character has no animator.
    /// </summary>
    [Remote(Sender.Master)]
    public void InFightHashSync(bool value) => Show(CharacterParameters.InFight, _inFight = value);

    [Remote(Sender.Master)]
    public void Fight1HashSync(bool value) => Show(CharacterParameters.Fight1, _fight1 = value);

    [Remote(Sender.Master)]
    public void Fight2HashSync(bool value) => Show(CharacterParameters.Fight2, _fight2 = value);

    [Remote(Sender.Master)]
    public void FightBitaHashSync(bool value) => Show(CharacterParameters.FightBita, _fightBita = value);

    [Remote(Sender.Master)]
    public void FightKnifeHashSync(bool value) => Show(CharacterParameters.FightKnife, _fightKnife = value);

    [Remote(Sender.Master)]
    public void InShoot1HashSync(bool value) => Show(CharacterParameters.InShoot1, _inShoot1 = value);

    [Remote(Sender.Master)]
    public void InShoot2HashSync(bool value) => Show(CharacterParameters.InShoot2, _inShoot2 = value);

    [Remote(Sender.Master)]
    public void InShootingHashSync(bool value) => Show(CharacterParameters.InShooting, _inShooting = value);

    /// <summary>
    /// An int picks the SetInteger overload of Show: 1 is stored, then set as the integer
    /// "typeShootWalk". The argument's type must match the animator value's kind.
    /// </summary>
    [Remote(Sender.Master)]
    public void TypeShootWalkHashSync(int value) => Show(CharacterParameters.TypeShootWalk, _typeShootWalk = value);
}
