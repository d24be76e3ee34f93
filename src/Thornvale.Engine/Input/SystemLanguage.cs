/*
 * Tells nine languages apart from Other; English is zero, the default.
 */
namespace Thornvale.Engine;

public enum SystemLanguage { English, Russian, German, Czech, French, Spanish, Italian, Dutch, Portuguese, Other }
