/*
 * Lists nine languages by name, with Other for the rest.
 */
namespace Thornvale.Engine.Devices;

public enum SystemLanguage { English, Russian, German, Czech, French, Spanish, Italian, Dutch, Portuguese, Other }
