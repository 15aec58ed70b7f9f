using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// Members of the level screen that the lose flow and the booster bar fill in. They are declared here so that the
// screen builds on its own: until then running out of moves ends nothing and no booster can be armed.
public partial class GameScene
{
    public void GameOver() { }

    public bool selectProp => false;

    public void UseProp() { }
}
