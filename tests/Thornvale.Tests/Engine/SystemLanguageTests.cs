using Xunit;

namespace Thornvale.Tests.Engine;

public class SystemLanguageTests
{
    // LANGUAGE was not read, so a desktop set to German by it still got the game in English
    [Theory]
    [InlineData("de_AT:de:en", SystemLanguage.German)]
    [InlineData("ja:pt_BR.UTF-8:en", SystemLanguage.Portuguese)]
    [InlineData("cs", SystemLanguage.Czech)]
    [InlineData("nl_BE@euro", SystemLanguage.Dutch)]
    [InlineData("ja:zh", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void The_first_known_language_of_a_LANGUAGE_list_is_the_systems(string? list, SystemLanguage? expected) =>
        Assert.Equal(expected, Application.FromLanguageList(list));
}
