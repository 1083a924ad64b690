/*
 * An action for HardwareButtonController, which removes a nameless one from its list before
 * running it.
 */
namespace Varnholt;

public delegate void FuncBack();
