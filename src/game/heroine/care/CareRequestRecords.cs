namespace Zarelle.Game;

/// <summary>Sorts wishes into price bands. The item's own lock is its <see cref="CurrencyLockData"/>.</summary>
public enum LockType { Free, CoinLock, AdLock }

public abstract record ItemRequest(LockType lockType, Template icon);

public sealed record FoodRequest(FoodItems item, LockType lockType, Template icon) : ItemRequest(lockType, icon);

public sealed record BathRequest(CleanupItems item, LockType lockType, Template icon) : ItemRequest(lockType, icon);

public sealed record HairRequest(HairShape item, Template icon);
