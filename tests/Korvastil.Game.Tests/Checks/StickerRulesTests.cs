/*
 * Damages the sticker album's packs, pools, pages and keepsakes from a table, then runs three
 * sticker rules once over the result and looks for the fault of each row. A row holds a file, a
 * path in it, the JSON to put there and a fragment of the expected message.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Events;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class StickerRulesTests
{
    [Fact]
    public void Every_trap_in_the_albums_content_is_reported()
    {
        const string Shop = "DuplicateShop.Items";
        (string File, string Path, string Json, string Fault)[] traps =
        [
            ("Packs/Rare", "Pools", """["Events/Stickers/Pools/OneStar"]""", "can draw FiveStar, which has no pool"),
            ("Pools/TwoStar", "Stickers[1].Config", "\"Events/Stickers/Pages/inn/cat\"", "rarity of sticker cat is not equal"),
            ("Pools/FourStar", "Stickers", "[]", "The pool is empty"),
            ("Pages/inn/cat", "NewStickerReward[1]", "\"Coin\"", "must be energy"),
            ("Pages/inn/kettle", "OriginalName", "\"pot\"", "Stickers/Keepsakes/Name/pot"),
            ("Pages/pass", "Stickers[0]", "\"Events/Stickers/Pages/inn/cat\"", "are named \"cat\""),
            ("Pages/pellin", "Rewards.Rewards[0]", """["Currency", "StickersRarePack", 1]""", "give the pack's item"),
            ("Keepsakes", "Rewards[0].Count", "25", "never reached"),
            ("Keepsakes", $"{Shop}[0].Rewards.Rewards[0][2]", "2", "its amount must be 1"),
            ("Keepsakes", $"{Shop}[1].Rewards.Rewards[0][1]", "\"StickersEpicPack\"", "has no pack \"StickersEpicPack\""),
            ("Keepsakes", $"{Shop}[2].Rewards.Rewards[1]", """["Currency", "StickersRarePack", 1]""", "one pack at most"),
            ("Keepsakes", $"{Shop}[3].Rewards.Rewards[0]", """["MergeItem", "StickersPack1", 1]""", "by its currency"),
        ];
        // Rows apply from top to bottom, so a later path is looked up in a file that earlier rows
        // may have changed. Several rows edit Keepsakes, and an edit that removed items there
        // would shift what later indexes reach.
        var files = traps.Aggregate(ContentFiles.Shipped, (patched, trap) => patched.Patch(
            $"data/Events/Stickers/{trap.File}.json", root => root.SelectToken(trap.Path)!.Replace(JToken.Parse(trap.Json))));
        // The copy runs these three rules alone, so a matched fault cannot come from another part
        // of the content check.
        var check = ContentCheck.OfGame(files) with
        {
            Rules = [new StickerPacksCanBeDrawn(), new StickerRewardsWork(), new StickerAlbumIsSound()],
        };

        var faults = string.Join('\n', check.Run());

        Assert.All(traps, trap => Assert.Contains(trap.Fault, faults));
    }
}
