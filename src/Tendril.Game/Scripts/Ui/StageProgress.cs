/*
 * Turns the current level number into a group and a slot, then lights the strip to match, on start
 * and whenever UpdateProgress is called.
 */
namespace Ui;

/// <summary>The strip that shows where the current stage lies in its group of five, which ends with a boss.</summary>
public sealed class StageProgress : Component
{
    public const int GroupSize = 5;

    public required Image[] completeImages;
    public required Image[] activeImages;
    public required Image[] bossImages;
    public required Label[] texts;
    public Color completeTextColor;
    public Color activeTextColor;
    public Color unCompleteTextColor;

    public void UpdateProgress()
    {
        // Levels count from 1, hence the subtraction: level 7 gives group 1, index 1, so the strip
        // reads 6 to 9 with the second slot active.
        var (group, index) = Math.DivRem(Vars.game_CurrentLevelId.Value - 1, GroupSize);
        for (var slot = 0; slot < GroupSize; slot++) activeImages[slot].Node.Active = slot == index;
        // The last slot is the boss's, so it has neither a number nor a complete image.
        for (var slot = 0; slot < GroupSize - 1; slot++)
        {
            completeImages[slot].Node.Active = slot < index;
            texts[slot].Text = $"{group * GroupSize + slot + 1}";
            texts[slot].Color =
                slot == index ? activeTextColor : slot < index ? completeTextColor : unCompleteTextColor;
        }

        // Each group has its own boss image; a group past the end of the array shows none.
        for (var boss = 0; boss < bossImages.Length; boss++) bossImages[boss].Node.Active = boss == group;
    }

    protected override void OnStart() => UpdateProgress();
}
