namespace Trundale.Game.City;

public sealed partial class NewCharacterController
{
    private const float DropLift = 0.1f;

    /// <summary>
    /// For the master: may leave money and, unless the health draw comes up, body armour where the character lies.
    /// Each chance in the bot settings is a percentage met when it is at least a draw of 0 to 99.
    /// </summary>
    public void DropItems()
    {
        if (!Net.IsMaster || SpawnChars.Instance is not { } spawn)
            return;
        var (money, health, armour) = (Rng.Range(0, 100), Rng.Range(0, 100), Rng.Range(0, 100));
        if (Settings.moneySpawnChance >= money)
            Drop(spawn.moneyPath, spawn.moneyTemplates);
        if (Settings.healthObjectSpawnChance >= health)
            return;
        if (Settings.bodyarmorSpawnChance >= armour)
            Drop(spawn.healthPath, spawn.armourTemplates);
    }

    private void Drop(string folder, string[] names)
    {
        if (names.Length == 0)
            return;
        var name = names[Rng.Range(0, names.Length)];
        var path = folder + name;
        // A template is built upright, so its own rotation is none.
        if (Resources.Find<Template>(path) is not null)
            Net.InstantiateRoomObject(path, Node.Position + new Vector3(0, DropLift, 0), Quaternion.Identity);
    }
}
