namespace Marzipop.Board;

/// <summary>Plays a board sound by its row of the Audio table.</summary>
static class PieceSound
{
    public static void Play(AudioKey sound, bool nowPlay = false) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name), nowPlay);
}
