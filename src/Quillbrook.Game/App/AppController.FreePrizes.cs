using System.Globalization;

namespace Water;

public sealed partial class AppController
{
    private static readonly FreePrizeType[] CosmeticPrizes =
        [FreePrizeType.CosmeticWater, FreePrizeType.CosmeticGlass, FreePrizeType.CosmeticPen];

    private static readonly FreePrizeType[] freePrizeCycleTemplate =
        [.. Enumerable.Repeat(FreePrizeType.Gacha, 12), .. Enumerable.Repeat(FreePrizeType.GachaBall, 3), .. CosmeticPrizes];

    private OldUserOpening isOldUser;

    /// <summary>The numbers are stored.</summary>
    public enum FreePrizeType
    {
        /// <summary>A spin of the prize wheel.</summary>
        Gacha = 0,

        /// <summary>A prize capsule.</summary>
        GachaBall = 1,

        CosmeticWater = 2,
        CosmeticGlass = 3,
        CosmeticPen = 4,
    }

    /// <summary>A player whose progress is older than the player classes gets two fixed prizes before the cycle.</summary>
    private enum OldUserOpening
    {
        None,
        CosmeticDue,
        CapsuleDue,
    }

    /// <summary>Every call moves on to the next prize.</summary>
    public FreePrizeType GetCurrentFreePrizeType()
    {
        switch (isOldUser)
        {
            case OldUserOpening.CosmeticDue:
                isOldUser = OldUserOpening.CapsuleDue;
                return Rng.Pick(CosmeticPrizes);
            case OldUserOpening.CapsuleDue:
                isOldUser = OldUserOpening.None;
                return FreePrizeType.GachaBall;
            default:
                return RemoteVars.Get<int>("ads", "free_prize_mode") == 1 ? Rng.Pick(Enum.GetValues<FreePrizeType>()) : NextOfCycle();
        }
    }

    /// <summary>Shuffles the mix of prizes, and stores it as numbers joined by commas.</summary>
    public string RenewFreePrizeCycle()
    {
        int[] prizes = [.. freePrizeCycleTemplate.Select(prize => (int)prize)];
        Rng.Shuffle<int>(prizes);
        string cycle = string.Join(',', prizes);
        SecurePrefs.SetString(FreePrizeCyclePrefsKey, cycle);
        return cycle;
    }

    private FreePrizeType NextOfCycle()
    {
        string cycle = SecurePrefs.GetString(FreePrizeCyclePrefsKey);
        string[] prizes = (cycle.Length > 0 ? cycle : RenewFreePrizeCycle()).Split(',');
        int index = SecurePrefs.GetInt(FreePrizeCycleIndexPrefsKey).InCycleOf(prizes.Length);
        SecurePrefs.SetInt(FreePrizeCycleIndexPrefsKey, index + 1);
        return int.TryParse(prizes[index], CultureInfo.InvariantCulture, out int prize) ? (FreePrizeType)prize : FreePrizeType.Gacha;
    }
}
