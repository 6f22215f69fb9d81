/*
 * Checks that a flag stored under the language key selects no language, yet a lookup still returns
 * "Level".
 */
namespace Vexmoor.Game.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void A_stored_language_that_the_file_lacks_still_reads_in_the_first()
    {
        using var game = new TestGame().WithFlags("SelectedLanaguges").WaitForRecord();

        Assert.Null(Localization.Instance.SelectLanguage);
        Assert.Equal("Level", Localization.GetLocalizedString(Localization.LevelKey));
    }
}
