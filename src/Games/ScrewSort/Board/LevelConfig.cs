using System.Text.Json.Serialization;

namespace Zorvane.Games.ScrewSort;

internal enum PileType
{
    Slot_4,
    Slot_5,
    Slot_6,
    Slot_7,
    Slot_8,
}

internal enum ExtralPlayType
{
    None,
    Boom,
    LockBird,
    EggLock,
    SleepBird,
    LockStand,
}

internal enum ExtralPlayPosition
{
    InBird,
    InStand,
    InGamePlay,
}

/// <summary>A level file. A missing key leaves its field empty, and an unknown one is ignored.</summary>
internal sealed class LevelConfig
{
    public List<PileConfig> standConfig { get; init; } = [];
    public List<ExtralPlayData> extralsConfig { get; init; } = [];

    public static LevelFiles Files { get; } = new(typeof(LevelConfig).Assembly, "Levels/LevelTest/Level_{0}.json");

    public static LevelConfig Load(int level)
    {
        var name = $"LevelTest/Level_{level}";
        Log.Write(name);
        Log.Write("Event here");
        return Json.TryParse<LevelConfig>(Files.ReadText(level)) ?? throw new InvalidDataException($"\"{name}\" is no level.");
    }

    /// <summary>Whether both have the same screws and obstacles, whatever their stands and offsets.</summary>
    public bool Equals2(LevelConfig other) =>
        standConfig.Count == other.standConfig.Count && extralsConfig.Count == other.extralsConfig.Count
        && standConfig.Zip(other.standConfig).All(pair => pair.First.idBirds.SequenceEqual(pair.Second.idBirds))
        && extralsConfig.Zip(other.extralsConfig).All(pair => pair.First.IsLike(pair.Second));
}

internal sealed class PileConfig
{
    /// <summary>Colours, from the bottom screw up.</summary>
    public List<int> idBirds { get; init; } = [];

    public PileData standData { get; init; }
}

internal readonly record struct PileData(PileType type)
{
    public const int FewestSlots = 4;
    public const int MostSlots = FewestSlots + PileType.Slot_8 - PileType.Slot_4;

    /// <summary>The capacity follows from the kind, never from a file. An unknown kind counts as the nearest one.</summary>
    public int numSlot => FewestSlots + Math.Clamp((int)type, (int)PileType.Slot_4, (int)PileType.Slot_8);
}

internal sealed class ExtralPlayData
{
    public ExtralPlayType type { get; init; }
    public ExtralPositionData positionData { get; init; }
    public List<float> extralValues { get; init; } = [];

    [JsonIgnore]
    public ScewBase? scewParent { get; set; }

    [JsonIgnore]
    public PileBase? pileParent { get; set; }

    public bool IsLike(ExtralPlayData other) =>
        type == other.type && positionData.indexPile == other.positionData.indexPile
            && positionData.indexScew == other.positionData.indexScew
        && extralValues.SequenceEqual(other.extralValues);
}

/// <param name="indexScew">Counted from the top screw.</param>
internal readonly record struct ExtralPositionData(ExtralPlayPosition posType, int indexPile, int indexScew, Vector3 localPosition);
