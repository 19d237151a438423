namespace Trundale.Game.City;

/// <summary>
/// The scene's character templates, whose index is the character index, the weapons they may take up, and what the
/// spawn points avoid.
/// </summary>
public sealed class SpawnChars : Component
{
    public Template[] chars = [];

    /// <summary>The melee weapons a fighter may hold: knuckles ("kasteti"), a bat ("bita") and a knife.</summary>
    public Template? kasteti;
    public Template? bita;
    public Template? knife;

    /// <summary>The guns a shooter may hold, by kind.</summary>
    public Template[] fireWeapons = [];

    /// <summary>What a knocked-out character may drop, by name under the two resource folders below.</summary>
    public string[] moneyTemplates = [];

    public string[] armourTemplates = [];

    public string moneyPath = "";

    /// <summary>The folder of the armour templates; the health templates that would share it are not made.</summary>
    public string healthPath = "";

    /// <summary>What keeps a pedestrian spawn point from handing a character out.</summary>
    public LayerMask obstacleMask;

    public static SpawnChars? Instance => Singleton<SpawnChars>.Instance;

    public override int Priority => Priorities.Early;

    protected override void OnCreate() => Singleton<SpawnChars>.TakeOver(this);
}
