namespace Vexmoor.Game;

/// <summary>The keys of the stored settings that each booster and power has. Each holds 1 for yes.</summary>
public static class PowerKeys
{
    extension(Powers power)
    {
        public string UnlockedKey => power.KeyStem + Brelko_StaticData.IsUnlocked;

        /// <summary>The booster is chosen for the next level.</summary>
        public string SelectedKey => power.KeyStem + Brelko_StaticData.IsSelectedID;

        /// <summary>The player holds none of the booster.</summary>
        public string NoneHeldKey => power.KeyStem + "IsNull";

        /// <summary>Its lesson waits for the player.</summary>
        public string LessonKey => power.KeyStem + "IsTutorialActivated";

        /// <summary>The booster has been clicked once, and is no longer drawn as locked.</summary>
        public string TriedKey => power.KeyStem + "IsBlocked";

        private string KeyStem => power == Powers.StickBooster ? "SticksBooster" : power.ToString();
    }
}
