using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>One page of a hero's introduction.</summary>
public sealed class Heroes_Pages : StoryPage;
