// What the two stages of Lit share. Every value costs a software renderer time at each pixel.
#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

uniform vec2 _ShadowTexel; // in units, and as a share of the map
PASSED vec4 albedo;
#ifndef COARSE
PASSED vec3 facing;
PASSED vec4 finish;
#elif defined(SHADOWS)
PASSED vec3 inShadow;
#endif
#ifdef TEXTURED
PASSED vec2 uv;
#endif
#ifdef SHADOWS
PASSED vec3 inLight;
#endif
