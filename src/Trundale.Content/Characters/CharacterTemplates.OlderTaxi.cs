namespace Trundale.Content.Characters;

// The older roadside taxi passengers: today's figures with the older figure's rules, for scenes that place them.
public static partial class CharacterTemplates
{
    public const string OlderTaxiFolder = "Characters/Older taxi passengers";

    /// <summary>One figure of a look as an older taxi passenger, with its mark, dropping the town's money when it dies.</summary>
    public static Template OlderTaxiPassenger(int index) =>
        new(
            $"Older taxi passenger {index:00}",
            root =>
            {
                var look = CharacterCatalogue.All[index];
                var controller = CharacterAnimator.Build(look, habit: index);
                AssembleFigure(
                    root,
                    look,
                    FigureMesh.Build(look, isNear: true),
                    FigureMesh.Build(look, isNear: false),
                    controller
                );
                root.Add<NetworkView>();
                root.Add(
                    new TaxiPassengerBehaviour
                    {
                        exclamationPoint = TaxiMark(root, look),
                        moneyTemplates = [.. Resources.LoadAll<Template>(Drops.MoneyFolder)],
                        healthTemplates = [.. Resources.LoadAll<Template>(Drops.ArmourFolder)],
                    }
                );
            }
        );
}
