/*
 * Appends floats to the list it was given, in the order StateReader takes them back.
 */
namespace Trundale.Platform.Network;

public readonly struct StateWriter(List<float> values)
{
    public void Write(float value) => values.Add(value);

    public void Write(Vector3 value) => values.AddRange(value.X, value.Y, value.Z);

    public void Write(Quaternion value) => values.AddRange(value.X, value.Y, value.Z, value.W);
}
