namespace Trundale.Platform.Maths;

/// <summary>Values keyed by an ascending input, joined by straight lines and held flat beyond both ends.</summary>
public sealed class KeyedCurve(params (float At, float Value)[] keys)
{
    public IReadOnlyList<(float At, float Value)> Keys => keys;

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at <= keys[i].At)
                return Scalar.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at)
                );
        }
        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
