/*
 * Builds the profile badge of the HUD and hands its parts to one HUDUserProfileItem on the root,
 * which can then set the avatar, level and progress without searching the tree.
 */
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Profile;

public static class ProfileBadgeLayout
{
    [NamedTemplate("Hud/Profile")]
    public static Node Create()
    {
        var fill = Kit.Capsule("kit/progress-fill").Stretched(7);
        // The bar takes 460 of the root's 610 from the right, leaving 150 at the left for the
        // avatar.
        var bar = Kit.Capsule("kit/pill").Sized(460, 100).Pinned(Anchor.Right, 0, 8)
            .Holding(Kit.Capsule("kit/progress-track").Stretched(84, 19, 22, 19).Holding(fill));
        var avatar = Kit.Icon(null, 136).Anchored(Anchor.Left, 84);
        // Frame and avatar share one anchor, so the 168 frame shows a rim of 16 around the 136
        // avatar.
        var frame = Kit.Icon(null, 168).Anchored(Anchor.Left, 84);
        var level = Kit.Number(56).Stretched(16);
        var star = Kit.Icon("kit/level-star", 116).Anchored(Anchor.Left, 196, 8).Holding(level);

        var root = new Node("Profile").Sized(610, 168).Add(bar, avatar, frame, star);
        return root.With(new HUDUserProfileItem
        {
            AvatarIcon = avatar,
            AvatarFrame = frame,
            XpIcon = star,
            ProfileButton = Kit.Pressable(root),
            LevelText = level,
            XpFill = root.Attach(new SlicedFillAnimationController { Image = fill }),
            XpFlight = root.Attach(new SplitIconsFlightAnimationController { IconScale = 1.4f, IdleDuration = 0.2f }),
        });
    }
}
