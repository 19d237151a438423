namespace Trundale.Game.City;

/// <summary>
/// Mirrors a character's 23 animator values on every client. A property publishes a new value, kept by the room for
/// late joiners; every client, the sender too, stores what arrives and hands it to the animator. Most values only the
/// master may change; the seat's kind and the pull-out from a car anyone may.
/// </summary>
public sealed partial class CharacterAnimationSync : NetworkComponent
{
    private Animator? anim;

    protected override void OnCreate()
    {
        anim = Node.Get<Animator>();
        anim?.SetInteger(CharacterParameters.RandomNumber, _randomNumber);
    }

    // The old master's kept calls left with it; this puts every value back for whoever joins later.
    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (!Net.IsMaster)
            return;
        RequestToDeathHashSync(_death);
        RequestToGetHitHashSync(_getHit);
        RequestToWalkModeHashSync(_walkMode);
        RequestToRandomNumberHashSync(_randomNumber);
        RequestToSyncTypeSitHash(_typeSit);
        RequestToSyncTypeDoorHash(_typeDoor);
        RequestToSyncInCarHashSync(_inCar);
        RequestToInFightHashSync(_inFight);
        RequestToInShootingHashSync(_inShooting);
        RequestToFight1HashSync(_fight1);
        RequestToFight2HashSync(_fight2);
        RequestToTypeShootWalkHashSync(_typeShootWalk);
        RequestToInShoot1HashSync(_inShoot1);
        RequestToInShoot2HashSync(_inShoot2);
        RequestToFightBitaHashSync(_fightBita);
        RequestToFightKnifeHashSync(_fightKnife);
        RequestToSyncIsPulloutUsFromCarHash(_isPullOutUsFromCar);
        RequestToCarPulloutHashSync(_carPullout);
        RequestToArmUpSync(_armUp);
        RequestToOpenDoorLeftSync(_openDoorLeft);
        RequestToOpenDoorRightSync(_openDoorRight);
        RequestToCloseDoorLeftSync(_closeDoorLeft);
        RequestToCloseDoorRightSync(_closeDoorRight);
    }

    private void Show(string parameter, float value) => anim?.SetFloat(parameter, value);

    private void Show(string parameter, int value) => anim?.SetInteger(parameter, value);

    private void Show(string parameter, bool value) => anim?.SetBool(parameter, value);
}
