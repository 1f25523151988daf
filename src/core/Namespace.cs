/*
 * Declares a static class that holds no state or behaviour.
 */
namespace Zarelle.Core;

public static class CoreLayer;
