namespace Vexmoor.Game;

// Moves the light, in a level where only the lit pocket counts. When no new pocket can be lit, the old one stays lit.
public sealed partial class Brelko_Analysis
{
    /// <summary>The place in its list of the last middling pocket that was drawn.</summary>
    private int lastNo = -1;

    private Brelko_Pots? LastPot;

    private void LightNextPocket()
    {
        var wanted = EaseBall?.SelectPots is { } pockets ? HighlightPocketsEase(pockets) : null;
        if (wanted is null || wanted == LastPot) HighlightRandomPocket();
        else Light(wanted);
    }

    private Brelko_Pots HighlightPocketsEase(SelectedPots ofEaseBall)
    {
        var ofOtherBall = PickOrNone(OtherEaseBalls)?.SelectPots;
        var candidates = ofOtherBall?.OtherPots.Where(pocket => !pocket.IsPocketBlock).ToList() ?? [];
        var newPlaces = Enumerable.Range(0, candidates.Count).Where(place => place != lastNo).DefaultIfEmpty(0).ToList();
        lastNo = Dice.Pick(newPlaces);

        var candidate = candidates.ElementAtOrDefault(lastNo);
        var wanted = Outlook.Light() switch
        {
            LightPlan.OtherBallsEasiest => ofOtherBall?.EasePots,
            LightPlan.Middling => candidate,
            LightPlan.AnyMiddling => candidate ?? ofEaseBall.OtherPots.ElementAtOrDefault(lastNo),
            LightPlan.AnyMiddlingElseOtherBall =>
                candidate ?? ofEaseBall.OtherPots.ElementAtOrDefault(lastNo) ?? ofOtherBall?.EasePots,
            _ => null,
        };
        return wanted ?? ofEaseBall.EasePots;
    }

    private void HighlightRandomPocket()
    {
        var open = Brelko_TableHandler.Instance.AllPots.FindAll(pocket => pocket != LastPot && !pocket.PocketBlocker.Active);
        if (PickOrNone(open) is { } pocket) Light(pocket);
    }

    private void Light(Brelko_Pots pocket)
    {
        Brelko_TableHandler.Instance.CloseHighlightsGlow();
        pocket.HighlightOn(IsUndo: false);
        LastPot = pocket;
    }
}
