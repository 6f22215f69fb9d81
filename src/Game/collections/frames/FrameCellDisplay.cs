namespace Vexmoor.Game;

/// <summary>One frame in the grid, with how it unlocks while it is locked.</summary>
public sealed class FrameCellDisplay : Component
{
    public required Sprite frameImage { get; init; }

    public required Node lockImage { get; init; }

    public required Node watchVideoImage { get; init; }

    public required Node buyFarmeImage { get; init; }

    /// <summary>On the frame in use.</summary>
    public required Node tickMarkImage { get; init; }

    /// <summary>On the cell last tapped.</summary>
    public required Node CurrentFrameImage { get; init; }

    public ProfileFrameDetails frameAsset { get; private set; } = new();

    public void Show(ProfileFrameDetails frame)
    {
        frameAsset = frame;
        frameImage.Picture = frame.frameSprite;
        LockFrameinUI();
    }

    public void LockFrameinUI()
    {
        var isLocked = frameAsset.isLock && frameAsset.frameType != FrameTypes.Free;
        lockImage.Active = isLocked;
        watchVideoImage.Active = isLocked && frameAsset.frameType == FrameTypes.AdsLocked;
        buyFarmeImage.Active = isLocked && frameAsset.frameType == FrameTypes.CoinsLocked;
        tickMarkImage.Active = CurrentFrameImage.Active = false;
    }

    public void ShowInUse()
    {
        tickMarkImage.Active = CurrentFrameImage.Active = true;
        ShowUnlocked();
    }

    /// <summary>A frame just won: glowing, with no lock.</summary>
    public void ShowUnlocked() => lockImage.Active = watchVideoImage.Active = buyFarmeImage.Active = false;

    /// <summary>Bound to the cell.</summary>
    public void FrameClick()
    {
        Vexmoor_AudioManager.Existing?.ButtonClick();
        FramesManager.Instance.Grid.Glow(this);
        FinalFrameDisplay.Instance.selectedFrame = frameAsset;
        FramesManager.Instance.ButtonOnclickEventsChanger(frameAsset.FrameId);
    }
}
