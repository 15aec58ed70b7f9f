/*
 * Chooses a dialog's extent through Dialog.SizeOf, where Large takes the fallback case.
 */
namespace Marzipop.Game.Theme;

public enum DialogSize { Small, Medium, Large }
