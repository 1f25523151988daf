/*
 * Declares one static class without members, which holds neither state nor behaviour.
 */
namespace Zarelle.Accounts;

public static class AccountsLayer;
