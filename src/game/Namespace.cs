/*
 * Declares an empty static class that carries no state or behaviour.
 */
namespace Zarelle.Game;

public static class GameLayer;
