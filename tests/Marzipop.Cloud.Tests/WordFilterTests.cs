/*
 * Checks what WordFilter reports for a text: bad words, web addresses, shouted words and runs of
 * punctuation, each returned as it stands in the text. Words come from named sources, and the
 * caller may narrow both the checks and the sources for a single call.
 */
using Marzipop.Cloud.Words;

namespace Marzipop.Cloud.Tests;

public sealed class WordFilterTests
{
    [Theory]
    [InlineData("Scunthorpe Bakers", "")]
    [InlineData("Class Assassins", "")]
    [InlineData("Cocktail Hour", "")]
    [InlineData("Team USA", "")]
    [InlineData("Sweet & Sour, Inc.", "")]
    [InlineData("what the fuck", "fuck")]
    [InlineData("Sh1t Happens", "Sh1t")]
    [InlineData("fuuuuck off", "fuuuuck")]
    [InlineData("join cheap-gold.com now", "cheap-gold.com")]
    [InlineData("see www.example.net", "www.example.net")]
    [InlineData("gold at shop (dot) xyz", "shop (dot) xyz")]
    [InlineData("WINNERS only", "WINNERS")]
    [InlineData("hey!!!", "!!!")]
    [InlineData("$$$ cash", "$$$")]
    public void The_filter_finds_bad_words_addresses_shouting_and_punctuation_and_lets_innocent_names_pass(string text, string found)
    {
        var filter = new WordFilter();
        // The found piece keeps its spelling, so "shop (dot) xyz" comes back with its spaces and
        // brackets and not as a tidied address.
        Assert.Equal(found.Length == 0 ? [] : [found], filter.Find(text));
    }

    [Fact]
    public void Checks_and_sources_are_chosen_by_the_caller()
    {
        var filter = new WordFilter();
        filter.AddSource("bakery", ["burnt"]);
        Assert.Equal(["burnt", "SHOUTING"], filter.Find("burnt SHOUTING", FilterChecks.All));
        Assert.Equal(["burnt"], filter.Find("burnt SHOUTING", FilterChecks.BadWords));
        // Only the default source is consulted here, so a word known to "bakery" alone passes even
        // with all checks on.
        Assert.Empty(filter.Find("burnt", FilterChecks.All, [WordFilter.DefaultSource]));
        Assert.Contains("bakery", filter.Sources);
    }
}
