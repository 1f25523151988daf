/*
 * Declares a static class with no members, so it carries no state.
 */
namespace Zarelle.Driver;

public static class DriverLayer;
