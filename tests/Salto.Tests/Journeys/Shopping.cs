using Salto.Foundation.Downloads;
using Salto.Game.Levels;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>The steps that the spending journeys share.</summary>
static class Shopping
{
    extension(GameSession game)
    {
        /// <summary>Waits for the menu and sets the player's coins.</summary>
        public GameSession withCoins(float amount)
        {
            game.waitFor("Play");
            Purse.coins.add(amount - Purse.coins.amount, false, false);
            return game;
        }

        /// <summary>Checks the title of the message on screen, and presses one of its buttons.</summary>
        public void answer(string title, string button = "OK")
        {
            game.waitUntil(MessageBox.i.isOpen);
            Assert.Equal(title, MessageBox.i.shownView!.finalTitle);
            game.tap($"Buttons/{button}");
        }

        public void buy(string product)
        {
            game.tap($"{product} row/Buy");
            game.answer("It's yours!");
        }

        /// <summary>From the boxes page to the message that tells the content.</summary>
        public void openBox(string id)
        {
            var box = Purse.boxes.referenceCatalog[id]!;
            game.tap($"{id}/Open");
            game.waitUntil(MessageBox.i.isOpen);
            Assert.Same(SpriteTools.getSpriteFromResources(box._icon), MessageBox.i.shownView!.image);
            game.answer(box._title, "Open");
            game.tap("Tap to open!");
            game.waitUntil(MessageBox.i.isOpen);
        }

        public void watchAd()
        {
            game.runFor(5.5);
            game.tap("Close");
            game.runFor(0.5);
        }

        /// <summary>Backs out of every message, dialog and screen.</summary>
        public void goHome()
        {
            game.waitUntil(() => LevelManager.i.LevelLoaded);
            game.runFor(0.5);
            for (int presses = 0; presses < 10 && !game.sees("Play"); presses++)
            {
                game.press(Key.Escape);
                game.runFor(0.5);
            }
        }

        public void openUpgrades()
        {
            game.tap("Characters");
            game.tap("Upgrade");
        }
    }
}
