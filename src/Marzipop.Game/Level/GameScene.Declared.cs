namespace Marzipop.Game.Level;

// The member of the level screen that the lose flow fills in. It is declared here so that the screen builds on its
// own: until then running out of moves ends nothing.
public partial class GameScene
{
    public void GameOver() { }
}
