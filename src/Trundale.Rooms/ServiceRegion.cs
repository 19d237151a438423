using MemoryPack;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms;

/// <param name="Address">HOST:PORT of the region's service.</param>
[MemoryPackable]
public sealed partial record ServiceRegion([property: BoundedText] string Code, [property: BoundedText] string Address);
