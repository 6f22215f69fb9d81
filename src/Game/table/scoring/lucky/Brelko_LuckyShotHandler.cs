namespace Vexmoor.Game;

/// <summary>Decides a lucky-shot level: its one shot wins if it leaves an object ball inside the rings.</summary>
public sealed class Brelko_LuckyShotHandler : SceneSingleton<Brelko_LuckyShotHandler>
{
    public required IReadOnlyList<Brelko_CircleHandler> Circles { get; init; }

    public required Particles WinParticles { get; init; }

    /// <summary>The innermost ring that a ball is in, or 0 for none.</summary>
    public int CurrentCircle { get; private set; }

    public void SwitchCircle(int circle) => CurrentCircle = circle;

    public void CheckWin()
    {
        var hud = Brelko_UIHandler.Instance;
        hud.is_user_out_of_sticks = CurrentCircle == 0;
        if (CurrentCircle == 0) return;

        hud._IsWinning = true;
        SetColor();
        WinParticles.Play();
    }

    private void SetColor()
    {
        foreach (var ring in Circles.Where(ring => ring.CircleData < CurrentCircle)) ring.SwapColor();
    }
}
