namespace Trundale.Game.Vehicle;

public sealed partial class GasolineControl
{
    private const int Axes = 3;

    /// <summary>Writes fuel, damage and the dented body to the car's keys; the caller flushes them.</summary>
    public void SaveStats()
    {
        Prefs.SetFloat(keyBenz, CurrentGasolineLvl);
        Prefs.SetFloat(keyRazbitost, razbitost);
        if (bodyMesh is not null)
            Prefs.SetFloats(keyKuzov, Flatten(bodyMesh.Mesh.Positions));
    }

    private void SaveOnLeaving()
    {
        if (!startAfterInitParametres)
            return;
        startAfterInitParametres = false;
        SaveStats();
        SaveManager.Save();
    }

    private void LoadStats()
    {
        // A car that has never been saved starts with a full tank and no dents.
        CurrentGasolineLvl = Math.Clamp(Prefs.GetFloat(keyBenz, maxGasolineLvl), 0, maxGasolineLvl);
        razbitost = MathF.Max(0, Prefs.GetFloat(keyRazbitost));
        LoadBody();
        if (Logick is { } logick)
            logick.SumContacts = (int)razbitost;
        if (razbitost > 0 && myCarControl is not null)
            myCarControl.repaired = false;
    }

    private void LoadBody()
    {
        if (bodyMesh is null || !Prefs.HasKey(keyKuzov))
            return;
        var stored = Prefs.GetFloats(keyKuzov);
        var positions = bodyMesh.Mesh.Positions;
        if (stored.Length != positions.Length * Axes)
        {
            Log.Warning($"The stored body {keyKuzov} does not fit the model and is left out.", this);
            return;
        }
        // A copy, since the body's mesh is shared by every car of the template.
        var dented = bodyMesh.Mesh.Clone();
        for (var i = 0; i < dented.Positions.Length; i++)
            dented.Positions[i] = new Vector3(stored[i * Axes], stored[i * Axes + 1], stored[i * Axes + 2]);
        dented.RecalculateNormals();
        dented.MarkChanged();
        bodyMesh.Mesh = dented;
    }

    private static float[] Flatten(Vector3[] positions)
    {
        var flat = new float[positions.Length * Axes];
        for (var i = 0; i < positions.Length; i++)
            (flat[i * Axes], flat[i * Axes + 1], flat[i * Axes + 2]) = (positions[i].X, positions[i].Y, positions[i].Z);
        return flat;
    }
}
