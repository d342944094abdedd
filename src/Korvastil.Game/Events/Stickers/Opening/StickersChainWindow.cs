namespace Korvastil.Game.Events.Stickers.Opening;

/// <summary>One of the windows that tell what a pack or a joker gave. Closing it brings on the next.</summary>
public abstract class StickersChainWindow : StickersWindowBase
{
    protected override bool ChecksEvents => false;

    public override void Close()
    {
        base.Close();
        Logic?.ShowWindowAfterOpenPack();
    }
}
