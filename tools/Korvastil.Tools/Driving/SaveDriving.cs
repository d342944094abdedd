using System.Text;
using Korvastil.Engine.Storage;
using Korvastil.Game.Core.Saving;
using Newtonsoft.Json.Linq;

namespace Korvastil.Tools.Driving;

public static class SaveDriving
{
    extension(GameDriver game)
    {
        /// <summary>The document as it is stored now.</summary>
        public JObject StoredSave() => SaveJson.ParseObject(game.Files.ReadText("data"));

        /// <summary>Changes the stored document, for a game that isn't running.</summary>
        public void EditSave(Action<JObject> edit)
        {
            var save = game.StoredSave();
            edit(save);
            game.Files.Write("data", Encoding.UTF8.GetBytes(save.ToString()));
        }

        /// <summary>The texts of the damaged saves that have been set aside, oldest first.</summary>
        public string[] DamagedCopies() =>
            [.. game.Files.List("").Where(name => name.StartsWith("data.damaged-")).Order(StringComparer.Ordinal).Select(game.Files.ReadText)];
    }
}
