/*
 * Thrown by the Singleton constructor when the current game already stores an instance of that
 * type.
 */
namespace Marzipop.Framework;

public sealed class SingletonException(string message) : Exception(message);
