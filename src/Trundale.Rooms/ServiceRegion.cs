using MemoryPack;

namespace Trundale.Rooms;

/// <param name="Address">HOST:PORT of the region's service.</param>
[MemoryPackable]
public sealed partial record ServiceRegion(string Code, string Address);
