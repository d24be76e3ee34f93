namespace Thornvale.Minigames;

/// <summary>The authored hidden-object scene of one background: who speaks, the things to find,
/// and for the tongs variant the lizards and their drop zone.</summary>
public sealed record HiddenSceneData(int background, int speaker, int targetCount, IReadOnlyList<HiddenFind> finds, HiddenTongsData? tongs);

/// <summary>The lizards of a tongs scene and the vessel they are dropped into.</summary>
public sealed record HiddenTongsData(int maxCount, HiddenFind zone, IReadOnlyList<HiddenFind> lizards);
