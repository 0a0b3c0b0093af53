/*
 * Holds the account id that a successful login hands over.
 */
namespace Plodrakin.Platform;

public sealed record ServicesUser(string UserId);
