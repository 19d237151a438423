using System.Globalization;
using System.Text;

namespace Trundale.Game.Garage;

/// <summary>
/// The tuning that the player has paid for, per car, in the save record's <see cref="SaveData.tunedCars"/>: a line a
/// car, "id:ten numbers:bought body colours:glass:spoilers:rims", the lists as strings of 0 and 1.
/// </summary>
public static class TuningStore
{
    private const char CarSeparator = '\n';
    private const char FieldSeparator = ':';
    private const char NumberSeparator = ',';

    /// <summary>The stored tuning of a car, or none when it has none or its line cannot be read.</summary>
    public static SavedCarInfo? Load(string carId)
    {
        foreach (var line in SaveManager.data.tunedCars.Split(CarSeparator))
        {
            var fields = line.Split(FieldSeparator);
            if (fields.Length == 6 && fields[0] == carId)
                return Parse(fields);
        }
        return null;
    }

    /// <summary>Puts the car's record and bought lists into the save record; the caller saves.</summary>
    public static void Store(string carId, float[] record, SavedCarInfo info)
    {
        var line = string.Join(
            FieldSeparator,
            carId,
            string.Join(NumberSeparator, record.Select(value => value.ToString("R", CultureInfo.InvariantCulture))),
            Bits(info.openBodyColor),
            Bits(info.openGlassColor),
            Bits(info.openSpoiler),
            Bits(info.openWheelDisk)
        );
        var others = SaveManager
            .data.tunedCars.Split(CarSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(other => other.Split(FieldSeparator)[0] != carId);
        SaveManager.data.tunedCars = string.Join(CarSeparator, others.Append(line));
    }

    private static SavedCarInfo? Parse(string[] fields)
    {
        var numbers = fields[1].Split(NumberSeparator);
        var record = new float[numbers.Length];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out record[i]))
                return null;
        }
        if (!TuningRecord.IsValid(record, null))
            return null;
        return new SavedCarInfo
        {
            carTuning = record,
            openBodyColor = Ints(fields[2]),
            openGlassColor = Ints(fields[3]),
            openSpoiler = Ints(fields[4]),
            openWheelDisk = Ints(fields[5]),
        };
    }

    private static string Bits(int[] list)
    {
        var text = new StringBuilder(list.Length);
        foreach (var entry in list)
            text.Append(entry == 1 ? '1' : '0');
        return text.ToString();
    }

    private static int[] Ints(string bits) => [.. bits.Select(bit => bit == '1' ? 1 : 0)];
}
