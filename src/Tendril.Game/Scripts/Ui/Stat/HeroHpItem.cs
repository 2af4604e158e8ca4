/*
 * Draws a heart from two separate statuses, how full it is and how much of it is bought, by
 * switching and filling four images.
 */
namespace Ui.Stat;

/// <summary>One heart.</summary>
public sealed class HeroHpItem : Component
{
    public required Image fullImage;
    public required Image lockImage;
    public required Image halfLockImage;
    public required Image emptyImage;

    public void SetStatus(HpItemFillStatus fillStatus, HpItemLockStatus lockStatus)
    {
        lockImage.Node.Active = lockStatus == HpItemLockStatus.Lock;
        halfLockImage.Node.Active = lockStatus == HpItemLockStatus.HalfLock;
        // A full lock hides the filled image whatever the fill status; a half lock leaves it
        // visible. A half heart shows this image filled to 0.5 together with the empty one.
        fullImage.Node.Active = fillStatus != HpItemFillStatus.Empty && lockStatus != HpItemLockStatus.Lock;
        (fullImage.FillAmount, emptyImage.Node.Active) = fillStatus switch
        {
            HpItemFillStatus.Full => (1, false),
            HpItemFillStatus.Half => (0.5f, true),
            HpItemFillStatus.Empty => (0f, true),
            _ => throw new ArgumentOutOfRangeException(nameof(fillStatus), fillStatus, null),
        };
    }
}
