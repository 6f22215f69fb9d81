namespace Vexmoor.Game;

internal static class BoosterView
{
    /// <summary>Puts the two boosters into a popup's row, and returns their rule and their lessons for the scene.</summary>
    public static Node Build(Row row)
    {
        Boosters[] boosters =
        [
            Choice(Powers.StickBooster, "Extra Shots", "Use this booster to add 3 extra moves at the start of a level"),
            Choice(Powers.MoveBooster, "Aim Assist", "Use this booster to increase aim assist length for the level"),
        ];
        row.AddRange(boosters);

        return new Canvas("BoosterLessons", SortOrders.Lessons)
            .Holding(boosters.Select(booster => booster.booster_masks))
            .With(new Vexmoor_BoostersHandle { booster_data = boosters });
    }

    private static Boosters Choice(Powers power, string name, string description) =>
        new(power, name, description, () => Vexmoor_BoostersHandle.Instance.SwipeSelection(power));
}
