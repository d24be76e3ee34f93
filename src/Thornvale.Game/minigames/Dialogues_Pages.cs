using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>One page of a story dialogue.</summary>
public sealed class Dialogues_Pages : StoryPage;
