// Lit, with a share of its pixels left out, so that it fades without having to be sorted.
#property _Opacity 1
#define DITHERED
#include Lit
