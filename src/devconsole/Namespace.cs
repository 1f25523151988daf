/*
 * Holds only an empty static class, with no members or behaviour.
 */
namespace Zarelle.DevConsole;

public static class DevConsoleLayer;
