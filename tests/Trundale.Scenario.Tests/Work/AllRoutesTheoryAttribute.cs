namespace Trundale.Tests;

/// <summary>
/// A theory that laps whole towns, which takes many minutes a location: it runs only with TRUNDALE_ALL_ROUTES=1 and
/// is reported as skipped otherwise.
/// </summary>
public sealed class AllRoutesTheoryAttribute : TheoryAttribute
{
    public const string Variable = "TRUNDALE_ALL_ROUTES";

    public AllRoutesTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
            Skip = $"Laps every route of every town; set {Variable}=1 to run it.";
    }
}
